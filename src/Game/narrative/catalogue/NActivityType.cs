namespace Sprillholm;

/// <summary>The kinds of activity.</summary>
public sealed class NActivityType(int id, string name) : Enumeration(id, name)
{
    public static readonly NActivityType Basic = new(0, "Basic");
    public static readonly NActivityType Character = new(1, "Character");
    public static readonly NActivityType Actor = new(3, "Actor");
    public static readonly NActivityType Background = new(4, "Background");
}

/// <summary>A kind of activity and the class of its data.</summary>
public sealed record NRequiredActivityInfo(Type SystemType, NActivityType ActivityType);

/// <summary>What an authoring tool needs to make a new activity's template; no type means a plain controller.</summary>
public sealed class NActivityControllerAssetCreationInfo : AssetCreationInfo
{
    public string controllerType = "";
    public string controllerTemplate = "";
}
