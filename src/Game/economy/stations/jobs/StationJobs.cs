namespace Sprillholm;

/// <summary>The saved state of every invention.</summary>
[SaveVariables]
public static class StationJobs
{
    public const string Collection = "Inventions";

    /// <summary>Raised when a station hands a finished job over, while its screen is still open.</summary>
    public static event Action? Collected;

    public static readonly StationJob<AlchemyResult> AlchemyLab = new("AlchemyLab");
    public static readonly StationJob<CraftResult> Carpenter = new("CarpenterStation");
    public static readonly StationJob<CraftResult> Tailor = new("TailorStation");
    public static readonly StationJob<RecyclerResult> Recycler = new("Recycler");

    internal static void TellCollected() => Collected?.Invoke();

    static IEnumerable<IPersistentVariable> Variables =>
        [
            .. AlchemyLab.Variables,
            .. Carpenter.Variables,
            .. Tailor.Variables,
            .. Recycler.Variables,
            .. NeverOwing("HairDresser"),
            .. NeverOwing("PennyHen"),
        ];

    // An invention with something to hand over cannot be moved, so these start as delivered and stay so.
    static IEnumerable<IPersistentVariable> NeverOwing(string invention) =>
        [
            new PersistentVariable<DateTime>(Collection, $"{invention}_NextAvailable"),
            new PersistentVariable<bool>(Collection, $"{invention}_ResultClaimed", true),
        ];
}
