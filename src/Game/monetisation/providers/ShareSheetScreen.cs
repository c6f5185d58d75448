/*
 * Builds one panel for both outcomes of saving a picture, with saved.File deciding between the
 * two. With a file it shows where the picture went; without one it shows a failure title and a
 * note chosen by the kind of failure.
 */
namespace Sprillholm;

/// <summary>Shows a shared picture and tells the player where its file is.</summary>
public static class ShareSheetScreen
{
    /// <summary>
    /// CannotWrite uses the plain note key, and other failures append their own name to it, so each
    /// of those needs its own text. The callback ignores the flag, so seen runs however the panel
    /// is closed.
    /// </summary>
    public static void Show(SavedPicture saved, Action seen) =>
        ProviderScreen.Ask(
            "ShareSheet",
            1200,
            _ => seen(),
            close =>
                [
                    Ui.Title(saved.File is null ? "ShareSheet_Failed" : "ShareSheet_Title"),
                    Ui.Framed(Ui.Picture(saved.Picture, 660, 390), pastel: 1).Rotated(-1.5f),
                    Ui.Paragraph().Saying(saved.Text),
                    saved.File is null
                        ? Ui.Note(
                            saved.Failure == StorageTrouble.CannotWrite
                                ? "ShareSheet_FailedNote"
                                : $"ShareSheet_FailedNote_{saved.Failure}"
                        )
                        : Ui.Well(Ui.Note("ShareSheet_Where"), FileName(saved.File)).Spaced(6),
                    Ui.Accept(clicked: () => close(true)),
                ]
        );

    static Label FileName(string path) =>
        new Label(path, Theme.SmallSize) { Rich = false }
            .Named("File")
            .Sized(0, 0)
            .Wide();
}
