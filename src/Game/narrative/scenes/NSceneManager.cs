namespace Sprillholm;

/// <summary>Directs the loading of narrative scenes.</summary>
public static class NSceneManager
{
    public static Func<int, List<int>, List<int>>? OnSceneLoadStart { get; set; }
    public static Action<NSceneController, List<int>>? OnSceneLoadEnd { get; set; }
}
