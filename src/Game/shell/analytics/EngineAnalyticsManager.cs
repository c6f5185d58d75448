namespace Sprillholm;

/// <summary>Marks the object that stands for the built-in analytics, which need no managing.</summary>
public sealed class EngineAnalyticsManager : Component;
