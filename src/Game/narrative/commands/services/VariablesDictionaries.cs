namespace Sprillholm;

/// <summary>Texts or text variables by parameter name.</summary>
public sealed class StringVariablesDictionary : TarvelSerializableDictionary<string, Operand<string>>;

/// <summary>Whole numbers or their variables by parameter name.</summary>
public sealed class IntVariablesDictionary : TarvelSerializableDictionary<string, Operand<int>>;

/// <summary>Real numbers or their variables by parameter name.</summary>
public sealed class FloatVariablesDictionary : TarvelSerializableDictionary<string, Operand<float>>;
