namespace Sprillholm;

/// <summary>Marks a class of cheats. Cheat documents on the QA server name it by its GUID, which must never change.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class CheatClassAttribute(string guid, string description) : Attribute
{
    public string GUID => guid;
    public string Description => description;
}

/// <summary>Marks a public static method as a cheat.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class CheatMethodAttribute(string guid, string description, bool isInternal = false) : Attribute
{
    public string GUID => guid;
    public string Description => description;

    /// <summary>A tool of the QA framework rather than a cheat of the game.</summary>
    public bool IsInternal => isInternal;
}
