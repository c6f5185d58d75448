namespace Sprillholm;

/// <summary>The root of an actor's instance.</summary>
public class NActorActivityController : NActivityController;
