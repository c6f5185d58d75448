namespace Sprillholm;

/// <summary>The testers' cheat menu.</summary>
public sealed class CheatsController : Component;
