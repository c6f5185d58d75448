namespace Sprillholm;

/// <summary>Resource paths that the features share.</summary>
public static class SprillConstants
{
    public const string PREFABS_PATH = "Prefabs/";
}
