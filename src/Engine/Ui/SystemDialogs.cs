/*
 * Builds toasts and question boxes from ordinary widgets on one overlay canvas, made at first use
 * and kept from then on. Toast replaces the toast before it and removes itself after a fade. Ask
 * returns at once and reports the answer through its callbacks; its boxes don't replace each
 * other.
 */
namespace Sprillholm.Engine;

/// <summary>The toasts and message boxes that a phone's system would show, above everything else.</summary>
public static class SystemDialogs
{
    static SceneObject? toast;

    static Canvas Layer => field ??= MakeLayer();

    public static void Toast(string message, bool longer = false)
    {
        toast?.Destroy();
        // Plain text, so tags in the message are shown and not obeyed.
        var text = new Label(message, 32) { Colour = Skin.Paper, Rich = false };
        // The insets below take 76 by 36 of this, which leaves the label 4 units to spare each way
        // and keeps it from wrapping again.
        var size = text.Measure(1400) + new Vector2(80, 40);
        var fade = new CanvasGroup { TakesPointer = false };
        toast = new Panel(Skin.Ink, 40)
            .Named("Toast")
            .Anchored(Anchor.Bottom, 0, 190)
            .Sized(size.X, size.Y)
            .With(fade)
            .Containing(text.Stretched(38, 18, 38, 18))
            .Spawn(Layer)
            .Object;
        // Destroy is bound to this toast's object, so a fade that ends late can't remove a newer
        // toast.
        fade.FadeTo(0, 0.3f).After(longer ? 3.5f : 2).InRealTime().Then(toast.Destroy);
    }

    /// <summary>A message with one button or, given <paramref name="cancel"/>, two.</summary>
    public static void Ask(
        string title,
        string message,
        string accept,
        Action? accepted = null,
        string? cancel = null,
        Action? cancelled = null
    )
    {
        // A panel takes the pointer, so the stretched shade also keeps presses from whatever lies
        // below.
        var shade = new Panel(Skin.Ink.WithAlpha(0.55f)).Named("SystemDialog").Stretched();
        Button Choice(string name, string caption, Colour colour, Action? chosen) => new Button(() =>
            {
                // The box goes before the callback runs, so the answer may open another box
                // straight away.
                shade.Hidden().Object.Destroy();
                chosen?.Invoke();
            }).Named(name).Sized(340, 90).With(new Panel(colour, 45) { Lip = 7 }).Containing(new Label(caption) { Colour = Colour.White, OutlineWidth = 4 }.Stretched(12));

        // The inner panel starts with no height and its column layout fits it to the texts and
        // buttons. Without a cancel caption, null stands in the row in place of that button.
        shade
            .Containing(
                new Panel(Skin.Paper, 48) { Lip = 14 }
                    .Sized(1000, 0)
                    .With(
                        new ColumnLayout
                        {
                            Padding = new(56),
                            Spacing = 32,
                            FitsHeight = true,
                            Stretches = true,
                        }
                    )
                    .Containing(
                        new Label(title, 52) { FitsHeight = true },
                        new Label(message) { FitsHeight = true, Bold = false },
                        // Escape says no, as it does to the system's own boxes, or takes the only answer there is.
                        new RowLayout { Spacing = 40, FitsHeight = true }.Containing(
                            cancel is null
                                ? null
                                : Choice("DialogCancel", cancel, Skin.Danger, cancelled).With(new Shortcut(Key.Back)),
                            Choice("DialogAccept", accept, Skin.Accent, accepted)
                                .With(cancel is null ? new Shortcut(Key.Enter, Key.Back) : new Shortcut(Key.Enter))
                        )
                    )
            )
            .Spawn(Layer);
        PressGuard.Hold();
    }

    static Canvas MakeLayer()
    {
        var canvas = new Canvas(CanvasSpace.Overlay) { SortingLayer = new(int.MaxValue) }.Named(nameof(SystemDialogs));
        // Layer caches this canvas for good, so it has to outlive the scene in which it was first
        // needed.
        canvas.Object.KeepAcrossScenes();
        return canvas;
    }
}
