namespace Quorvath.TarvelFramework;

/// <summary>What can be done to a save variable from outside the game's rules.</summary>
public enum VarOperations
{
    Reset = -1,
    Assign = 0,
    Negation = 1,
    Addition = 2,
    Subtraction = 3,
    Multiplication = 4,
    Division = 5,
    Modulus = 6,
    Exponentiation = 7,

    /// <summary>Not a rounding: the root of the operand's degree.</summary>
    Floor = 8,
}

/// <summary>The arithmetic among <see cref="VarOperations"/>, for modifiers of whole prices.</summary>
public enum ConstIntOperations
{
    Assign = 0,
    Addition = 2,
    Subtraction = 3,
    Multiplication = 4,
    Division = 5,
    Modulus = 6,
    Exponentiation = 7,
    Floor = 8,
}
