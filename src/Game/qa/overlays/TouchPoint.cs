/*
 * Draws a touch marker whose parts share one canvas group, so a single alpha fades dot, cross and
 * text together. SetPoint places the marker at full strength, and Desapair starts the fade that a
 * later SetPoint cuts short.
 */
namespace Sprillholm;

/// <summary>Marks a touch with a dot, a cross over the whole screen and its coordinates.</summary>
public sealed class TouchPoint : Component
{
    /// <summary>
    /// Alpha lost per second: from 1 to 0 takes about a sixth of a second.
    /// </summary>
    const float FadesPerSecond = 6;

    readonly Cross Line = new();
    readonly Panel Pointer = new Panel(Theme.Coral, 22).Sized(44, 44);
    readonly Label Text = Ui.Text(size: Theme.SmallSize).Outlined();
    readonly CanvasGroup CanvasG = new();
    Routine? Fade;
    bool visible;

    public TouchPoint() =>
        this.With(CanvasG).Containing(Line, Pointer.Containing(Text.Anchored(Anchor.BottomLeft, 56, 48)));

    /// <param name="screenW">Half the canvas's width.</param>
    /// <param name="screenH">Half the canvas's height.</param>
    /// <param name="touchPoint">In canvas units from its lower-left corner.</param>
    public void SetPoint(float screenW, float screenH, Vector2 touchPoint, bool OnlyPointers)
    {
        // A fade still running would go on lowering the alpha that is set to 1 next.
        Fade?.Stop();
        (visible, CanvasG.Alpha) = (true, 1);
        Line.Object.Active = Text.Object.Active = !OnlyPointers;
        // Moves the origin from the lower-left corner to the centre: with halves of 960 and 540, a
        // touch at (1000, 500) becomes (40, -40), and the label reads "40 X -40".
        var at = touchPoint - new Vector2(screenW, screenH);
        Line.Sized(2 * screenW, 2 * screenH).Crossing = at;
        Pointer.At(at);
        Text.Text = $"{at.X:0.#} X {at.Y:0.#}";
    }

    public void SetCrossColor(Colour colour) => Line.Colour = Pointer.Fill = colour;

    public void Desapair()
    {
        // The flag drops as the fade begins, not when it ends, so repeated calls do not start a
        // second fade beside the first.
        if (visible)
            (visible, Fade) = (false, Run(FadeOut()));
    }

    IEnumerable<Wait> FadeOut()
    {
        while (CanvasG.Alpha > 0)
        {
            yield return Wait.NextFrame;
            // Stopping at exactly 0 keeps the alpha from going negative on a long frame, and ends
            // the loop.
            CanvasG.Alpha = MathF.Max(0, CanvasG.Alpha - FadesPerSecond * Frame.Delta);
        }
    }

    sealed class Cross : Widget
    {
        public Vector2 Crossing { get; set; }
        public Colour Colour { get; set; }

        protected override void Draw(Painter painter)
        {
            // Crossing is measured from the middle of the rectangle, so the lines run from minus
            // half to plus half of its size.
            var half = Rect.Size / 2;
            painter.Line(new(half.X, Crossing.Y), new(-half.X, Crossing.Y), Colour, 4);
            painter.Line(new(Crossing.X, half.Y), new(Crossing.X, -half.Y), Colour, 4);
        }
    }
}
