namespace Sprillholm.Engine;

/// <summary>What a preference file holds, as the game that wrote it judges.</summary>
public enum PreferenceContent
{
    Whole,

    /// <summary>Nothing that the game keeps yet, as in a file written before it first saved.</summary>
    Fresh,
    Damaged,

    /// <summary>No file, or none that parses.</summary>
    Missing,
}

/// <summary>
/// How a game judges its preference file. A file that parses but is not whole is never trusted over a whole copy: it is
/// set aside and the last good copy read, so that a lost save never overwrites a good one.
/// </summary>
public sealed record PreferenceCheck(Func<IReadOnlyDictionary<string, object>, PreferenceContent> Judge)
{
    /// <summary>Where a game registers its check as a resource. Without one, every file that parses is whole.</summary>
    public const string AssetPath = "Preferences/Check";
}
