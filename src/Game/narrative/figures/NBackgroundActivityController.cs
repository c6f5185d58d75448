namespace Sprillholm;

/// <summary>The root of a background activity's instance.</summary>
public sealed class NBackgroundActivityController : NActorActivityController
{
    public NBackgroundActivityData BackgroundData => (NBackgroundActivityData)data;
}

/// <summary>Marks, in an authored scene, where a background activity may stand.</summary>
public sealed class NBackgroundSpawnPoint : Component;
