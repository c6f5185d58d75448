/*
 * Builds the section's controls in the constructor and wires them to their handlers. Controls
 * whose text, icon or visibility changes later are kept in fields, where AddAllSnapshots,
 * ShowActions and ShowArrows reach them. The settings and type rows start hidden, and the type
 * toggles start on to agree with listedTypes. The snapshots themselves are listed only once
 * OnEnabled runs.
 */
using TypeSH = Sprillholm.CheatsManager.SnapShotDB.TypeSH;

namespace Sprillholm;

public sealed partial class SnapshotCheatsUISection
{
    const string Arrow = "icons/arrow-up";

    readonly Label totalSnapshots = QaUi.Heading().Named("SnapshotCount").Wide();
    readonly TextField autoSnapshotTime = QaUi.Field("Seconds", TextKind.Integer, 160);
    readonly TextField maxSnapshotsNumber = QaUi.Field("Most", TextKind.Integer, 140);
    readonly TextField filter = QaUi.Field("Filter");
    readonly TextField idToDownload = QaUi.Field("Server id", TextKind.Integer, 240);
    readonly Toggle important = Ui.Switch().Named("OnlyImportant");
    readonly ScrollView snapshotsContent = Ui.ScrollList();
    readonly WarningLogic Warning = new();
    /// <summary>
    /// These are assigned in the middle of the constructor's layout expression, so nothing that
    /// runs while the layout is being built may use one that comes later in it.
    /// </summary>
    readonly ThemedButton reset,
        sort,
        unfoldSettings,
        unfoldFilters,
        upload,
        load,
        copyToClipboard;
    /// <summary>
    /// The first two rows are unfolded by buttons. The last two take turns: UploadButtons shows
    /// while nothing is selected, ElementButtons while something is.
    /// </summary>
    readonly Flow autoSnapshots,
        checks,
        UploadButtons,
        ElementButtons;

    public SnapshotCheatsUISection()
        : base("Snapshots")
    {
        autoSnapshotTime.Changed.Add(OnAutoSnapshotTextChange);
        maxSnapshotsNumber.Changed.Add(OnMaxSnapshotsTextChange);
        // Each change of the filter rebuilds the list, which also drops the selection.
        filter.Changed.Add(_ => AddAllSnapshots());
        important.Changed.Add(_ => AddAllSnapshots());
        this.Containing(
            Ui.Row(
                totalSnapshots,
                reset = QaUi.Button("Reset to present", OnRestoreOriginalButtonClick, Theme.Sun),
                QaUi.Button("Snapshot now", OnMakeSnapshot, Theme.Leaf, "icons/camera"),
                sort = QaUi.Button("Sort", OnChangeSort, Theme.Wood, Arrow),
                unfoldSettings = QaUi.Button("Settings", UnfoldSettings, Theme.Wood, Arrow)
            ),
            autoSnapshots = Ui.Row(
                    QaUi.Labelled("Seconds apart (0 is off)", autoSnapshotTime),
                    QaUi.Labelled("Keep", maxSnapshotsNumber),
                    filter,
                    unfoldFilters = QaUi.Button("Types", UnfoldFilters, Theme.Wood, Arrow)
                )
                .Hidden(),
            checks = Ui.Row([.. Enum.GetValues<TypeSH>().Select(TypeCheck), Check("Important", important)])
                .Spaced(60)
                .Hidden(),
            snapshotsContent,
            UploadButtons = Ui.Row(
                QaUi.Button("Import folder", OnImportButtonClick),
                Ui.Spacer(),
                idToDownload,
                QaUi.Button("Download", OnDownloadButtonClick, icon: "icons/cloud-down")
            ),
            ElementButtons = Ui.Row(
                QaUi.Button("Delete", OnDeleteButtonClick, Theme.Coral, "icons/trash"),
                Ui.Spacer(),
                copyToClipboard = QaUi.Button("Copy differences", OnCopyToClipboardButtonClick),
                upload = QaUi.Button("Upload", OnUploadButtonClick, icon: "icons/cloud-up"),
                load = QaUi.Button("Restore", OnRestoreButtonClick, Theme.Leaf)
            ),
            Warning
        );
    }

    static Flow Check(string caption, Toggle toggle) => Ui.Column(QaUi.Text(caption), toggle).Spaced(2);

    /// <summary>
    /// The constructor calls this for each value of the enum, so a new type gets its toggle without
    /// a change here.
    /// </summary>
    Flow TypeCheck(TypeSH type)
    {
        var caption = SnapshotUIElement.LookOf(type).Name;
        var toggle = Ui.Switch(on => ListType(type, on)).Named($"List{caption}");
        // Set quietly, because reporting the change would run ListType and so AddAllSnapshots
        // while UploadButtons and ElementButtons are still unassigned.
        toggle.SetQuietly(true);
        return Check(caption, toggle);
    }
}
