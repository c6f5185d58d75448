namespace Sprillholm;

/// <summary>
/// Shown in place of the start while the save is kept behind a link that leads nowhere yet, such as to a disk not
/// mounted or a synced folder not back: the village opens by itself as soon as the save is there.
/// </summary>
public static class SaveOutOfReach
{
    // The language is the device's while the save is out of reach; the player's own choice is read once it is not.
    static bool shown;

    [SceneBuilder(App.OutOfReachScene)]
    static IEnumerable<ScenePart> Build()
    {
        shown = true;
        yield return new Canvas(CanvasSpace.Overlay)
            .Named("SaveOutOfReach")
            .Containing(
                GameSplash.Poster(SprillSplashScreen.UsesPhonePicture),
                new Panel(Theme.Dimmer).Named("Shade").Stretched(),
                Ui.Sheet(
                        Ui.Title("Storage_OutOfReach_Title"),
                        Ui.Picture("prompts/goodnight", 360, 200),
                        Ui.Paragraph().Named("Message").Localized("Storage_OutOfReach", Preferences.AwaitedPlace ?? ""),
                        Ui.Note("Storage_OutOfReach_Waiting"),
                        Ui.Cancel("Exit_Leave", App.Quit).Named("Quit").With(new Shortcut(Key.Back))
                    )
                    .Sized(1000, 0)
                    .At(0, -150)
            );
    }

    [StartupHook(StartupPhase.BeforeFirstScene, order: -1000)]
    static void ReadTheLanguageAgain()
    {
        if (shown)
            Localization.Forget();
        shown = false;
    }
}
