namespace Sprillholm;

/// <summary>How a condition compares its variable with its value.</summary>
public enum VarComparison
{
    greater = 0,
    less = 1,
    equal = 2,
    greaterEqual = 3,
    lessEqual = 4,
    different = 5,
}
