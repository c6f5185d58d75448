namespace Sprillholm;

/// <summary>The camp from which expeditions set out.</summary>
public sealed class ExpeditionArea : Component;
