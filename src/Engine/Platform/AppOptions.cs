using System.Reflection;

namespace Sprillholm.Engine;

/// <summary>Everything a host decides about one run of the game.</summary>
public sealed record AppOptions(IHost Host, string ProfileFolder)
{
    /// <summary>Searched for resources, scenes and start-up hooks.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];
    public Int2 ScreenSize { get; init; } = new(1280, 720);
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }

    /// <summary>A folder of the game's own that outlives the run, for what it can make again; none keeps nothing.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>Launch options that only the game understands.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
