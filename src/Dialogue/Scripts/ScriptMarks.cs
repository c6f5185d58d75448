namespace Sprillholm.Dialogue;

/// <summary>Gives a command a short name, and lists the fields whose values a script may write without naming them.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KeywordAttribute(string? word, params string[] positional) : Attribute
{
    public string? Word => word;
    public IReadOnlyList<string> Positional => positional;
}

/// <summary>Marks a text that players read: a bare word is a text key, and "a | b" are variants.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayerTextAttribute : Attribute;

/// <summary>Marks a field that takes "$variable", or a value of the type of the variable in another field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LikeVariableAttribute(string other) : Attribute
{
    public string Other => other;
}
