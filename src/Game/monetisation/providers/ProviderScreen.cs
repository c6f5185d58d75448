namespace Sprillholm;

/// <summary>What the screens of the local providers share: like another app's, they cover the game and keep the back key from it.</summary>
public static class ProviderScreen
{
    const int LoaderRank = 9000;
    const int ScreenRank = 9001;
    const float FadeSeconds = 0.15f;
    const float GrowSeconds = 0.25f;

    /// <summary>Puts a screen over everything until its object is destroyed.</summary>
    public static SceneObject Show(string name, Action back, params IEnumerable<ScenePart> parts)
    {
        var fade = new CanvasGroup { Alpha = 0 };
        var screen = new Canvas(CanvasSpace.Overlay) { SortingLayer = new(ScreenRank) }
            .Named(name)
            .With(new BackKeyCatcher(back))
            .Containing(new Panel(Theme.Dimmer).Stretched().With(fade).Containing(parts))
            .Object;
        screen.KeepAcrossScenes();
        fade.FadeTo(1, FadeSeconds).InRealTime();
        PressGuard.Hold(FadeSeconds + PressGuard.Shown);
        return screen;
    }

    /// <summary>Shows a panel whose parts are given a way to close it.</summary>
    /// <param name="closed">Runs once: with true if a part accepted, with false on the cross or the back key.</param>
    public static void Ask(
        string name,
        float width,
        Action<bool> closed,
        Func<Action<bool>, IEnumerable<ScenePart?>> parts
    )
    {
        SceneObject screen = null!;
        var sheet = Ui.Sheet([.. parts(Close), Ui.Close(() => Close(false))]).Sized(width, 0).Scaled(0.85f);
        screen = Show(name, () => Close(false), sheet);
        sheet.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).InRealTime();
        PressGuard.Hold(GrowSeconds + PressGuard.Shown);

        void Close(bool accepted)
        {
            if (!screen.Active)
                return;
            screen.Hidden().Destroy();
            PressGuard.Hold();
            closed(accepted);
        }
    }

    /// <summary>A hidden veil over the whole game, which stops all input while it is active.</summary>
    public static SceneObject Loader() =>
        new Canvas(CanvasSpace.Overlay) { SortingLayer = new(LoaderRank) }
            .Named("Loader")
            .Hidden()
            .With(new BackKeyCatcher())
            .Containing(Veil(0))
            .Object;

    /// <summary>Covers its parent with a spinner, and keeps clicks from it.</summary>
    public static Panel Veil(float radius) =>
        new Panel(Theme.Dimmer, radius, outlined: false)
            .Named("Veil")
            .Pinned(Anchor.Centre)
            .Stretched()
            .With(new Button { PressedScale = 1 })
            .Containing(Ui.Icon("providers/spinner", 130).With(new Idling { DegreesPerSecond = -240 }));
}
