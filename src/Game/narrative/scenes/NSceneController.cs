namespace Sprillholm;

/// <summary>The live controller of one loaded narrative scene.</summary>
public sealed class NSceneController : Component;
