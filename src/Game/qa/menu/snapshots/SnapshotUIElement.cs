/*
 * Shows one snapshot as a row that folds out to its details and an editor for its name and
 * description. Opening the row ticks it and closing it unticks it, and the tick reports to the
 * owner through OnSnapshotSelected. Typed text stays in the fields until OnSave copies it to the
 * SnapShot object and saves the database. OnCancel copies the object's values back to the
 * controls, and so also serves to fill them at construction, on folding and after a save.
 */
using TypeSH = Sprillholm.CheatsManager.SnapShotDB.TypeSH;

namespace Sprillholm;

/// <summary>One listed snapshot, which can be selected, renamed and marked as important.</summary>
public sealed class SnapshotUIElement : FoldOutEntry<SnapshotUIElement>
{
    readonly Label title = QaUi.Heading().Named("SnapshotName").Wide();
    readonly Label description = QaUi.Note();
    readonly TextField titleEditor = QaUi.Field("Name");
    readonly TextField descriptionEditor = QaUi.Field("Description");
    readonly Toggle selected;
    readonly Flow viewing;
    readonly Flow editing;

    public SnapshotUIElement(SnapShot snapshot, Action<SnapShot, bool> OnSnapshotSelected, Action OnImportantChanged)
    {
        snapShot = snapshot;
        selected = Ui.Switch(on => OnSnapshotSelected(snapshot, on)).Named("Selected");
        var important = Ui.Switch().Named("Important");
        // Set quietly and before the handler is added, so showing the stored flag does not save
        // the database.
        important.SetQuietly(snapshot.Important);
        // The flag is saved at once, apart from the Edit and Save buttons. The section passes
        // ShowCount as the callback, so the list is not filtered again until its next rebuild.
        important.Changed.Add(on =>
        {
            snapshot.Important = on;
            CheatsManager.SaveDB();
            OnImportantChanged();
        });
        // Picks out the snapshot whose file name is stored under RestoredKey.
        if (Preferences.GetString(CheatsManager.RestoredKey) == snapshot.Filename)
            title.Outlined().Coloured(Theme.Sun);
        var (kind, colour) = LookOf(snapshot.Type);
        Lay(
            snapshot.Name,
            Ui.Row(
                    selected,
                    title,
                    snapshot.IDServer == SnapShot.NotOnServer
                        ? null
                        : Ui.Row(Ui.Icon("icons/cloud", 48), QaUi.Text($"{snapshot.IDServer}")).Spaced(6),
                    QaUi.Text($"{snapshot.Timestamp}").Coloured(Theme.SoftInk),
                    Ui.Row(Ui.Text(size: Theme.SmallSize).Saying(kind).Outlined())
                        .Sized(210, 52)
                        .With(new Panel(colour, 26))
                )
                .Clickable(OnClickOption),
            Ui.Well(
                    Ui.Row(
                        QaUi.Note(
                            $"Branch {snapshot.Branch}, version {snapshot.Version}, {snapshot.OS}  {snapshot.Author}"
                        ),
                        QaUi.Labelled("Important", important)
                    ),
                    viewing = Ui.Row(description, QaUi.Button("Edit", () => SetEditing(true))),
                    editing = Ui.Row(
                        titleEditor,
                        descriptionEditor,
                        QaUi.Button("Cancel", OnCancel, Theme.Coral),
                        QaUi.Button("Save", OnSave, Theme.Leaf)
                    )
                )
                .Padded(new(20, 12))
                .Spaced(8)
        );
        // Must follow Lay, whose arguments assign viewing and editing.
        OnCancel();
    }

    public SnapShot snapShot { get; }

    /// <summary>
    /// Also gives the type toggles of the section their captions. A type without an arm of its own
    /// reads as Imported.
    /// </summary>
    public static (string Name, Colour Colour) LookOf(TypeSH type) =>
        type switch
        {
            TypeSH.time => ("Automatic", Theme.Teal),
            TypeSH.trigger => ("Event", Theme.Coral),
            TypeSH.demand => ("Local", Theme.Ink),
            TypeSH.online => ("Downloaded", Theme.Leaf),
            _ => ("Imported", Theme.Lilac),
        };

    protected override void OpenOption()
    {
        // Set through IsOn rather than SetQuietly, so opening the row reports the selection to the
        // owner.
        selected.IsOn = true;
        base.OpenOption();
    }

    protected override void CloseOption()
    {
        selected.IsOn = false;
        base.CloseOption();
    }

    /// <summary>
    /// Drops unsaved text, so a row folded during an edit opens again with the stored values.
    /// </summary>
    protected override void Fold()
    {
        OnCancel();
        base.Fold();
    }

    void SetEditing(bool on)
    {
        viewing.SetShown(!on);
        editing.SetShown(on);
    }

    void OnCancel()
    {
        title.Text = titleEditor.Text = snapShot.Name;
        description.Text = descriptionEditor.Text = snapShot.Description;
        SetEditing(false);
    }

    /// <summary>
    /// The snapshot takes the typed text before OnCancel runs, because OnCancel overwrites the
    /// fields with what the snapshot holds.
    /// </summary>
    void OnSave()
    {
        (snapShot.Name, snapShot.Description) = (titleEditor.Text, descriptionEditor.Text);
        CheatsManager.SaveDB();
        OnCancel();
    }
}
