namespace Sprillholm;

/// <summary>Builds the speech box with a portrait, and the narrator's plain one.</summary>
static class SayDialogTemplates
{
    public const float Width = 1380;
    public const float Top = 266;

    const float Foot = 20;
    const float CloseSeconds = 0.16f;

    /// <summary>Starts the line and the name at the box's edge, or leaves room for a portrait.</summary>
    public static void Indent(TarvelSayDialog dialog, bool besidePortrait)
    {
        var inset = besidePortrait ? 350 : 90;
        dialog.storyText.Stretched(inset, 44, 96, 24);
        dialog.characterNameBackground!.At(inset - 8, 0);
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
                .Anchored(Anchor.BottomLeft, 30, 34)
                .Sized(288, 288)
                .Containing(dialog.portrait = new CameraView { Radius = 50 }.Stretched(15))
                .Object
        );
        return dialog;
    }

    [Resource($"{SayDialogAssetRecord.Folder}/Narrator")]
    static TarvelTAnimSayDialog Narration()
    {
        var label = new TarvelTypewriterPlayer();
        var dialog = new TarvelTAnimSayDialog
        {
            fadeDuration = 0.02f,
            textAnimator = label,
            writer = new TarvelTAnimWriter { typewriter = label, textAnimator = label },
        };
        Assemble(dialog, Theme.Sand);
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
        Indent(dialog, besidePortrait: false);
        var box = new Panel(paper, Theme.PanelRadius) { OutlineWidth = Theme.PanelOutline, Lip = 14 }
            .Named("SpeechBox")
            .Anchored(Anchor.Bottom, 0, Foot)
            .Sized(Width, Top - Foot)
            .Containing(dialog.storyText.With(dialog.writer.typewriter), plate, hint);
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
                Rising(box, dialog)
            )
            .Containing(
                new Widget { TakesPointer = true }
                    .Named("Continue")
                    .Stretched(),
                box
            );
        return box;
    }

    static Animator Rising(Panel box, TarvelSayDialog dialog)
    {
        void Raise(float share) => box.At(0, float.Lerp(-Top - 100, Foot, share));
        return new(
            new(TarvelSayDialog.Open, 0.3f, t => Raise(Ease.OutBackBy(t, 1.1f))),
            new(TarvelSayDialog.Close, CloseSeconds, t => Raise(1 - Ease.InQuad(t)))
            {
                Events = [(1, () => dialog.Hidden())],
            }
        );
    }
}
