/*
 * Lists the save's variables as folders of collections, as the content of one open collection or
 * as the matches of a filter, and offers to save or cancel the pending edits. Rows builds the list
 * for the current OpenGroup and filter. The edits live in PendingEdits, whose Changed signal shows
 * or hides the buttons through OnCollectionChanged while the section is enabled.
 */
namespace Sprillholm;

/// <summary>Browses the save's variables by collection or name, and saves or discards the edits made to them.</summary>
public sealed class GodModeVarsCheatsUISection : BrowsingSection
{
    readonly Flow FootButtons;

    public GodModeVarsCheatsUISection()
        : base("Variables") =>
        this.Containing(
            FootButtons = Ui.Row(
                QaUi.Button("Cancel", OnCancelButtonClick, Theme.Coral),
                QaUi.Button("Save", OnSaveButtonClick, Theme.Leaf)
            )
        );

    static CollectionController Collections => SaveManager.SaveScritableFile.Collections;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PendingEdits.Changed.Add(OnCollectionChanged);
    }

    protected override void OnDisabled() => PendingEdits.Changed.Remove(OnCollectionChanged);

    protected override void Open(string? group)
    {
        base.Open(group);
        // The buttons depend on OpenGroup, so they are worked out again once the base has opened
        // the group.
        OnCollectionChanged();
    }

    protected override IEnumerable<ScenePart> Rows(string filter)
    {
        // A filter takes precedence over the folder view. Inside the group Farm, the filter egg
        // searches for Farm:egg; with no group open, it searches all collections and the titles
        // carry the full path.
        if (filter != "")
            return SaveManager
                .GetPersistentVariableMatchWith(
                    OpenGroup is null ? filter : $"{OpenGroup}:{filter}",
                    coincideOnlyAtStart: false
                )
                .Select(path => new VariableUIElement(
                    SaveManager.GetPersistentVariableBase(path)!,
                    collectionName: OpenGroup is null
                ));
        if (OpenGroup is not null)
            return Collections
                .GetCollection(OpenGroup)!
                .GetVariables()
                .Select(variable => new VariableUIElement(variable, collectionName: false));
        // The first collection is a placeholder.
        return Collections.Collections.Skip(1).Select(collection => Folder(collection.NameCollection));
    }

    Flow Folder(string collection) =>
        QaUi.Folder(
            collection,
            () => Open(collection),
            PendingEdits.In(collection).Count > 0 ? Ui.Icon("icons/pencil", 44).Named("Pending") : null
        );

    /// <summary>
    /// With no group open, In(null) returns the edits of all collections, so the buttons then act
    /// on all of them.
    /// </summary>
    void OnCollectionChanged() => FootButtons.SetShown(PendingEdits.In(OpenGroup).Count > 0);

    void OnSaveButtonClick()
    {
        // In returns a new list, so Save can remove entries from PendingEdits while this one is
        // walked.
        PendingEdits.In(OpenGroup).ForEach(PendingEdits.Save);
        OnReturnButtonClick();
    }

    void OnCancelButtonClick()
    {
        PendingEdits.In(OpenGroup).ForEach(PendingEdits.Discard);
        OnReturnButtonClick();
    }
}
