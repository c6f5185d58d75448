/*
 * Keeps the list of snapshots in step with the filters, the sort order and the selection. A change
 * of filter or order goes through AddAllSnapshots, which rebuilds the rows from CheatsManager,
 * clears the selection and refreshes the buttons and the count. Ticking a row takes the shorter
 * path through OnSnapshotSelected and ShowActions, which leaves the rows alone.
 */
using TypeSH = Sprillholm.CheatsManager.SnapShotDB.TypeSH;

namespace Sprillholm;

/// <summary>Lists, takes, restores, compares and shares save snapshots.</summary>
public sealed partial class SnapshotCheatsUISection : CheatsUISection
{
    /// <summary>
    /// Kept in the order of ticking, which decides the sides of a comparison.
    /// </summary>
    readonly List<SnapShot> selectedSnapshots = [];
    readonly HashSet<TypeSH> listedTypes = [.. Enum.GetValues<TypeSH>()];

    /// <summary>True lists the newest first.</summary>
    bool sortOrder;

    protected override void OnEnabled()
    {
        // OnDisabled must undo this, or the snapshot timer would stay off after the section
        // closes.
        CheatsManager.disableSnapShotsTimer = true;
        autoSnapshotTime.SetQuietly($"{CheatsManager.TimeToSnapshot}");
        maxSnapshotsNumber.SetQuietly($"{CheatsManager.MaxSnapShots}");
        ShowArrows();
        AddAllSnapshots();
    }

    protected override void OnDisabled() => CheatsManager.disableSnapShotsTimer = false;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Covers a transfer still running when the section is destroyed, whose outcome would
        // otherwise reach dead controls.
        StopListening();
    }

    static void OnAutoSnapshotTextChange(string text)
    {
        // Text that is no whole number, such as an emptied field, leaves the last value in force.
        if (int.TryParse(text, out var seconds))
            CheatsManager.TimeToSnapshot = seconds;
    }

    static void OnMaxSnapshotsTextChange(string text)
    {
        if (int.TryParse(text, out var most))
            CheatsManager.MaxSnapShots = most;
    }

    void AddAllSnapshots()
    {
        // A snapshot must pass all three tests. The name test respects case, and an empty filter
        // matches every name.
        var listed = CheatsManager
            .GetAllSnapShots()
            .Where(snapshot =>
                listedTypes.Contains(snapshot.Type)
                && (snapshot.Important || !important.IsOn)
                && snapshot.Name.Contains(filter.Text)
            );
        snapshotsContent.Refill(
            (sortOrder ? listed.Reverse() : listed).Select(snapshot => new SnapshotUIElement(
                snapshot,
                OnSnapshotSelected,
                ShowCount
            ))
        );
        // The new rows start unticked, so the old selection goes before ShowActions reads it.
        selectedSnapshots.Clear();
        ShowActions();
        ShowCount();
        reset.SetShown(Preferences.Has(CheatsManager.OriginalKey));
    }

    void ShowCount() => totalSnapshots.Text = $"Snapshots: {CheatsManager.GetSnapshotsCount()}";

    void OnSnapshotSelected(SnapShot snapshot, bool on)
    {
        // Removing first keeps a snapshot from being entered twice if it is reported on again.
        selectedSnapshots.Remove(snapshot);
        if (on)
            selectedSnapshots.Add(snapshot);
        ShowActions();
    }

    /// <summary>
    /// One snapshot can be restored, and uploaded if it has no server id. Two can be compared or
    /// deleted, and three leave only Delete.
    /// </summary>
    void ShowActions()
    {
        UploadButtons.SetShown(selectedSnapshots is []);
        ElementButtons.SetShown(selectedSnapshots is not []);
        load.SetShown(selectedSnapshots is [_]);
        upload.SetShown(selectedSnapshots is [{ IDServer: SnapShot.NotOnServer }]);
        copyToClipboard.SetShown(selectedSnapshots.Count <= 2);
    }

    void ListType(TypeSH type, bool on)
    {
        listedTypes.Remove(type);
        if (on)
            listedTypes.Add(type);
        AddAllSnapshots();
    }

    void OnChangeSort()
    {
        sortOrder = !sortOrder;
        ShowArrows();
        AddAllSnapshots();
    }

    void UnfoldSettings()
    {
        autoSnapshots.SetShown(!autoSnapshots.Object.Active);
        // The button for the type row sits inside the settings row, so the type row is folded
        // along with it.
        checks.SetShown(false);
        ShowArrows();
    }

    void UnfoldFilters()
    {
        checks.SetShown(!checks.Object.Active);
        ShowArrows();
    }

    void ShowArrows()
    {
        // A vertical scale of -1 turns the upward arrow to point down.
        sort.Icon.Scaled(1, sortOrder ? 1 : -1);
        unfoldSettings.Icon.Scaled(1, autoSnapshots.Object.Active ? 1 : -1);
        unfoldFilters.Icon.Scaled(1, checks.Object.Active ? 1 : -1);
    }
}
