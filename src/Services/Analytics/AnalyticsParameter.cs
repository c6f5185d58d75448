namespace Sprillholm.Services;

/// <summary>One named value of an analytics event: a text, a whole number or a double.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
