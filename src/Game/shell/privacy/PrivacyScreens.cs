/*
 * Each of the three screens sits on its own overlay canvas from Layer, with its contents on a
 * sheet that Prompt springs up over a dimmed panel. The privacy notice and the age gate are
 * registered as resources and come back as components whose fields are filled during building, so
 * their own methods can drive the parts. The consent form is shown by a direct call instead, and
 * reports through a callback.
 */
namespace Sprillholm;

/// <summary>Builds the privacy notice, the age gate and the consent form. They come before any popup stack exists.</summary>
public static class PrivacyScreens
{
    /// <summary>
    /// Digits, the erase key and the gap beside 0 share this size, which keeps the keypad's columns
    /// in line.
    /// </summary>
    const float KeySize = 112;

    /// <summary>
    /// Returns at once; the choice arrives later through the callback, as true for allow and false
    /// for decline. The kind changes only the title. The form is kept across scenes, so a scene
    /// change while it is open does not lose the answer.
    /// </summary>
    public static void ShowConsentForm(ConsentForm kind, Action<bool> answered)
    {
        // From the settings, the back key would close the screen underneath.
        var form = Layer("ConsentForm").With(new BackKeyCatcher());
        form.Containing(
                Prompt(
                    1000,
                    Ui.Title(kind == ConsentForm.Consent ? "Consent_Title" : "Consent_OptionsTitle"),
                    new Picture("prompts/choices"),
                    Ui.Paragraph("Consent_Body"),
                    Ui.Note("Consent_Local"),
                    Ui.Row(
                        Ui.Cancel("Consent_Decline", () => Answer(false)),
                        Ui.Accept("Consent_Allow", () => Answer(true))
                    )
                )
            )
            .Object.KeepAcrossScenes();

        void Answer(bool allowed)
        {
            // The form is taken down before the callback runs, so whatever the callback opens does
            // not have to share the screen with it.
            form.Hidden().Object.Destroy();
            answered(allowed);
        }
    }

    [Resource("Startup/PrivacyNotice")]
    static GDPRPopUp PrivacyNotice()
    {
        // Created before its layouts, because both accept buttons are bound to its AcceptAndKill
        // and both layouts are stored in its fields.
        var notice = new GDPRPopUp();
        Layer("PrivacyNotice").With(notice);
        return notice.Containing(
            notice.GDPRChildPortrait = Notice(width: 1500).Named("Portrait"),
            notice.GDPRChildLandscape = Notice(width: 1000).Named("Landscape")
        );

        // Each layout starts hidden, so nothing is seen and IsGDPROn is false until
        // SetGDPRStatus(true) opens the one that suits the screen's shape.
        SceneObject Notice(float width) =>
            Prompt(
                    width,
                    Ui.Title("Privacy_Title"),
                    new Picture("prompts/privacy"),
                    Ui.Paragraph("Privacy_Body"),
                    Ui.Accept("Privacy_Accept", notice.AcceptAndKill)
                )
                .Hidden();
    }

    [Resource("Startup/AgeGate")]
    static AgeGateNumpad AgeGate()
    {
        // The buttons are in digit order, so index and digit are the same. The rows below rely on
        // it: keys[1..4] gives 1, 2, 3, keys[4..7] gives 4, 5, 6 and keys[7..] gives 7, 8, 9,
        // while keys[0] goes in the last row between the gap and the erase key.
        var gate = new AgeGateNumpad { numPadButtons = [.. Enumerable.Range(0, 10).Select(Digit)] };
        var keys = gate.numPadButtons;
        gate.ageText = new Label("", 76).Named("Age").Stretched();
        // Backspace on the keyboard presses this key as well.
        gate.backButton = Ui.IconButton("icons/back", colour: Theme.Coral, size: KeySize)
            .Named("Erase")
            .With(new Shortcut(Key.Backspace))
            .Repeating();
        Layer("AgeGate").With(gate);
        return gate.Containing(
            Prompt(
                1080,
                Ui.Title("AgeGate_Title"),
                Ui.Row(
                        Ui.Column(
                            new Picture("prompts/cake"),
                            new Panel(Colour.White, Theme.CardRadius).Sized(260, 116).Containing(gate.ageText),
                            gate.okButton = Ui.Accept()
                        ),
                        Ui.Column(
                            Ui.Row(keys[1..4]),
                            Ui.Row(keys[4..7]),
                            Ui.Row(keys[7..]),
                            Ui.Row(new SceneObject("Gap").Sized(KeySize, KeySize), keys[0], gate.backButton)
                        )
                    )
                    .Spaced(110),
                Ui.Note("AgeGate_Body")
            )
        );
    }

    // The keyboard's digits press the keypad's, and the number pad's 0, which has a key of its own, presses 0.
    static Button Digit(int digit) =>
        new Button { Repeatable = true }
            .Named($"Digit{digit}")
            .With(digit == 0 ? new Shortcut(Key.Digit0, Key.Keypad0) : new Shortcut(Key.Digit0 + digit))
            .Sized(KeySize, KeySize)
            .Containing(new ButtonFace(Theme.Teal).Stretched(), new Label($"{digit}", 58).Outlined().Stretched())
            .Answering();

    /// <summary>
    /// All three screens share one draw order, that of prompts.
    /// </summary>
    static Canvas Layer(string name) => new Canvas(CanvasSpace.Overlay) { Order = OverlayOrder.Prompts }.Named(name);

    static SceneObject Prompt(float width, params IEnumerable<ScenePart> parts)
    {
        var sheet = Ui.Sheet(parts).Sized(width, 0);
        // Over a quarter of a second the sheet grows from 0.8 of its size to full size, going
        // slightly past it before settling, as OutBack does. The animator runs in real time, so
        // the prompt still appears if game time is slowed or stopped.
        var springUp = new AnimationState("appear", 0.25f, t => sheet.Scaled(float.Lerp(0.8f, 1, Ease.OutBack(t))));
        return new Panel(Theme.Dimmer)
            .Named("Prompt")
            .Stretched()
            .With(new Animator(springUp) { RealTime = true })
            .Containing(sheet)
            .Object;
    }
}
