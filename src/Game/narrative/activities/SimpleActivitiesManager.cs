namespace Sprillholm;

/// <summary>Loads the village's activities.</summary>
public sealed class SimpleActivitiesManager : Component
{
    public static Action? OnActivitiesLoadFinished;
}
