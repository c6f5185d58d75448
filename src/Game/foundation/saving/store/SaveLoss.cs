namespace Quorvath.TarvelFramework;

/// <summary>
/// What a save opened from a damaged file, with no good copy to open instead, could not give back: the variables whose
/// values did not read, which start again from their defaults, and the entries that no longer say whose they are.
/// </summary>
public sealed record SaveLoss(IReadOnlyList<VariableBase> Unread, int UnknownEntries, bool Everything)
{
    public static readonly SaveLoss Nothing = new([], 0, false);

    public bool IsNothing => !Everything && Unread.Count == 0 && UnknownEntries == 0;

    /// <summary>Everything is lost when no value of the game's own reads, or the document does not.</summary>
    public static SaveLoss Of(SaveController store, SaveDocument? document)
    {
        if (document is null)
            return new([], 0, Everything: true);
        List<VariableBase> unread = [];
        var kept = 0;
        foreach (var entry in document.Entries)
        {
            if (store.GetVariable(entry.IdVariable) is not { } variable)
                continue;
            if (variable.Reads(entry.value))
                kept++;
            else
                unread.Add(variable);
        }
        return new(unread, document.SkippedEntries, Everything: kept == 0);
    }
}
