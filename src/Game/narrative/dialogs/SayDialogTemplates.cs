/*
 * Speech and Narration are registered under resource paths, and each hands Assemble a dialog whose
 * writer and typewriter are already set. Assemble builds the line, name plate, sounds, input and
 * animator around it and returns the box, to which Speech adds a portrait. Indent lays out the
 * contents once during assembly, and again when SprillSayDialog shows or hides its portrait or
 * SpeechPlacement moves the box. The animator from Rising moves the box only through
 * SpeechPlacement, which knows the edge and the shift.
 */
namespace Sprillholm;

/// <summary>Builds the speech box with a portrait, and the narrator's plain one.</summary>
static class SayDialogTemplates
{
    public const float Width = 1380;
    /// <summary>
    /// Measured from the screen edge that the box keeps to, so the box itself is Top - Foot = 246
    /// high. SpeechPlacement reckons with the same two numbers what the box would cover.
    /// </summary>
    public const float Top = 266;

    public const float Foot = 20;

    /// <summary>From the box's edge to its portrait's, which stands out of the box on the side away from the edge of the screen.</summary>
    public const float PortraitInset = 34;

    const float PortraitSize = 288;
    /// <summary>
    /// Serves as the speech dialog's fadeDuration and as the length of the closing clip, so that
    /// TarvelSayDialog does not switch the dialog off while the box is still on its way down.
    /// </summary>
    const float CloseSeconds = 0.16f;

    /// <summary>
    /// Starts the line and the name at the box's edge, or leaves room for a portrait. The name plate and the portrait
    /// stand out of the box on the side away from the edge of the screen that it keeps to.
    /// </summary>
    public static void Indent(TarvelSayDialog dialog, bool besidePortrait)
    {
        // Assemble calls this before it attaches the placement, so none is found then and the box
        // is laid out for the foot of the screen.
        var onTop = dialog.Object.Find<SpeechPlacement>()?.OnTop == true;
        // The portrait spans 30 to 318 (30 + 288), so a line that starts at 350 clears it by 32.
        var inset = besidePortrait ? 350 : 90;
        // The margin of 44 changes sides with the name plate, which is centred on the box's edge
        // and reaches 36, half its height of 72, into the box.
        dialog.storyText.Stretched(inset, onTop ? 24 : 44, 96, onTop ? 44 : 24);
        var plate = dialog.characterNameBackground!.Object.Rect;
        plate.AnchorMin = plate.AnchorMax = onTop ? Anchor.BottomLeft : Anchor.TopLeft;
        dialog.characterNameBackground.At(inset - 8, 0);
        if (dialog is SprillSayDialog { portraitFrame: { } frame })
            frame.Anchored(onTop ? Anchor.TopLeft : Anchor.BottomLeft, 30, onTop ? -PortraitInset : PortraitInset);
    }

    [Resource($"{SayDialogAssetRecord.Folder}/{NarrativeAssets.DefaultSay}")]
    [Resource("Templates/SayDialog")]
    static SprillSayDialog Speech()
    {
        var dialog = new SprillSayDialog
        {
            fadeDuration = CloseSeconds,
            writer = new() { typewriter = new() },
        };
        var box = Assemble(dialog, Theme.Cream);
        box.Containing(
            dialog.portraitFrame = new Panel(Colour.White, 64) { OutlineWidth = Theme.PanelOutline, Lip = 8 }
                .Named("Portrait")
                .Anchored(Anchor.BottomLeft, 30, PortraitInset)
                .Sized(PortraitSize, PortraitSize)
                .Containing(dialog.portrait = new CameraView { Radius = 50 }.Stretched(15))
                .Object
        );
        return dialog;
    }

    [Resource($"{SayDialogAssetRecord.Folder}/Narrator")]
    static TarvelTAnimSayDialog Narration()
    {
        // The writer and the dialog share this one label: the dialog marks it as typing, and the
        // writer resets it when the line is dismissed or ends.
        var label = new TarvelTypewriterPlayer();
        var dialog = new TarvelTAnimSayDialog
        {
            fadeDuration = 0.02f,
            textAnimator = label,
            writer = new TarvelTAnimWriter { typewriter = label, textAnimator = label },
        };
        Assemble(dialog, Theme.Sand);
        // Assemble makes the label aligned left, so this has to follow it.
        dialog.storyText.Alignment = Anchor.Centre;
        return dialog;
    }

    static Panel Assemble(TarvelSayDialog dialog, Colour paper)
    {
        var (patter, voice) = (new SoundSource { Clip = SoundClip.Find("SFX_Dialogue_Type") }, new SoundSource());
        var hint = Ui.Icon("icons/arrow-down", 56)
            .Named("Next")
            .Pinned(Anchor.BottomRight, -58, 50)
            .With(new Idling { Pulse = 0.1f });
        dialog.storyText = new Label("", 40) { Alignment = Anchor.Left, MinSize = 30 }.Named("Line");
        dialog.nameText = Ui.Text(size: 40).Named("Speaker").Outlined();
        // A villager's name is shown as the player typed it.
        dialog.nameText.Rich = false;
        var plate = Ui.Row(dialog.nameText).Named("NamePlate").Padded(new(34, 0)).Sized(0, 72);
        plate
            .Pinned(Anchor.TopLeft, 0, 0)
            .Pivoted(Anchor.Left)
            .With(dialog.characterNameBackground = new(Theme.Bark, 999));
        // Needs the line and the plate made above. The portrait frame is still null here, even for
        // a speech dialog, so only those two are laid out.
        Indent(dialog, besidePortrait: false);
        var box = new Panel(paper, Theme.PanelRadius) { OutlineWidth = Theme.PanelOutline, Lip = 14 }
            .Named("SpeechBox")
            .Anchored(Anchor.Bottom, 0, Foot)
            .Sized(Width, Top - Foot)
            .Containing(dialog.storyText.With(dialog.writer.typewriter), plate, hint);
        var placement = new SpeechPlacement(dialog, box);
        dialog
            .Hidden()
            .With(
                new Canvas(CanvasSpace.Overlay) { Order = OverlayOrder.Speech },
                dialog.canvasGroup = new(),
                dialog.writer,
                dialog.writer.audio = new(patter, voice),
                patter,
                voice,
                new DialogInput(dialog.writer, hint.Object),
                new Shortcut(Key.Space, Key.Enter),
                placement,
                Rising(placement, dialog)
            )
            .Containing(
                new Widget { TakesPointer = true }
                    .Named("Continue")
                    .Stretched(),
                box
            );
        return box;
    }

    /// <summary>
    /// The share passed to Raise runs from 0, where the box's foot is 366 beyond the screen's edge,
    /// to 1, where it rests 20 inside it; halfway it is at -173. Opening overshoots a little before
    /// it settles. Closing runs the share back to 0, and only then hides the dialog, so that the
    /// box is not cut off in view.
    /// </summary>
    static Animator Rising(SpeechPlacement placement, TarvelSayDialog dialog) =>
        new(
            new(TarvelSayDialog.Open, 0.3f, t => placement.Raise(Ease.OutBackBy(t, 1.1f))),
            new(TarvelSayDialog.Close, CloseSeconds, t => placement.Raise(1 - Ease.InQuad(t)))
            {
                Events = [(1, () => dialog.Hidden())],
            }
        );
}
