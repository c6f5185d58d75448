namespace Sprillholm.Workbench;

/// <summary>The fixed circumstances of a headless run.</summary>
public sealed record RunSetup
{
    /// <summary>A Wednesday morning in spring.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 4, 15, 10, 10, 0, TimeSpan.FromHours(1));
    public int Seed { get; init; } = 1;
    public Int2 ScreenSize { get; init; } = new(1280, 720);
    public string Locale { get; init; } = "en-GB";

    /// <summary>None gives a scratch profile that is deleted afterwards.</summary>
    public string? Profile { get; init; }
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>None keeps no rasterised drawings between runs.</summary>
    public string? CacheFolder { get; init; }
}
