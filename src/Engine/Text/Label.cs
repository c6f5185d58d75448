namespace Sprillholm.Engine;

/// <summary>Rich text (see <see cref="RichText"/>) in a rectangle. It wraps, and shrinks to <see cref="MinSize"/> before it overflows.</summary>
public class Label(string text = "", float size = 36) : Widget, ILayoutStep
{
    readonly TextLayout layout = new();
    readonly TextRuns runs = new();
    bool parsed;
    TextFrame? placedIn;
    (TextFrame Frame, float Width, Vector2 Size)? measured;
    int shapedCount = -1;

    /// <summary>
    /// More than any label shows. A text from outside the game (a server's answer, a file, the clipboard) can be of any
    /// size, and all of it would be laid out and drawn; so a longer one is cut.
    /// </summary>
    public const int LongestText = 1 << 14;

    public string Text
    {
        get;
        set
        {
            value = value.CutTo(LongestText);
            parsed &= field == value;
            field = value;
        }
    } = text.CutTo(LongestText);

    /// <summary>False shows tags as they are typed.</summary>
    public bool Rich { get; set; } = true;
    public float FontSize { get; set; } = size;
    public float MinSize { get; set; } = 24;
    public bool Bold { get; set; } = true;
    public bool Wraps { get; set; } = true;
    public float LineHeight { get; set; } = 1.2f;

    /// <summary>One of the nine <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public Colour Colour { get; set; } = Skin.Ink;
    public Colour Outline { get; set; } = Skin.Ink;
    public float OutlineWidth { get; set; }

    /// <summary>Keeps the rectangle as wide as the unwrapped text, for use in a row.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Keeps the rectangle as high as the wrapped text, for use in a column.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>How many letters are drawn, tags not counted; for a typewriter.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;
    public int LetterCount => Parsed.Letters.Count;
    public string PlainText => Rich ? RichText.WithoutTags(Text) : Text;

    /// <summary>True when the text does not fit even at its least size.</summary>
    public bool Overflows => Placed.Overflows;

    /// <summary>The box that the letters really fill, in the label's own space.</summary>
    public Box TextBounds => Placed.Bounds;
    public override Box LocalBounds => Rect.Local.Union(TextBounds).Grown(OutlineWidth);

    TextFrame Framing => new(Rect.Local, Alignment, FontSize, MinSize, Bold, Wraps && !FitsWidth, LineHeight);

    TextLayout Parsed
    {
        get
        {
            if (!parsed)
            {
                RichText.Parse(Text, Rich, layout.Letters);
                ArabicForms.Join(layout.Letters);
                (parsed, placedIn, measured) = (true, null, null);
            }
            return layout;
        }
    }

    TextLayout Placed
    {
        get
        {
            if (!parsed || placedIn != Framing)
            {
                Parsed.Place(Framing);
                (placedIn, shapedCount) = (Framing, -1);
            }
            return layout;
        }
    }

    public char LetterAt(int index) => (char)Parsed.Letters[index].Rune.Value;

    /// <summary>The size that the text wants at its full font size, wrapped to a width.</summary>
    public Vector2 Measure(float width = float.MaxValue)
    {
        var frame = Framing with { Area = default };
        if (!parsed || measured is not { } known || known.Frame != frame || known.Width != width)
            (measured, placedIn) = ((frame, width, Parsed.Measure(frame, width)), null);
        return measured.Value.Size;
    }

    /// <summary>The id of the link tag under a world point, if any.</summary>
    public string? LinkAt(Vector2 worldPoint)
    {
        var point = Object.WorldToLocal(worldPoint);
        return Placed
            .Letters.Find(letter =>
                new Box(
                    letter.Origin.X,
                    letter.Origin.Y - letter.Size * 0.25f,
                    letter.Advance,
                    letter.Size * 1.2f
                ).Contains(point)
            )
            .Style?.Link;
    }

    void ILayoutStep.Measure()
    {
        if (FitsWidth)
            Rect.Width = Measure().X + OutlineWidth * 2;
        if (FitsHeight)
            Rect.Height = Measure(Framing.Wraps ? Rect.Width : float.MaxValue).Y;
    }

    /// <summary>The middle of the gap before a character of <see cref="Text"/>.</summary>
    /// <remarks>
    /// The letters are in the order of their indices, so the first at or after the index is found by halves: a
    /// selection is drawn letter by letter, and a search from one end made that work grow with the square of the text.
    /// </remarks>
    internal Vector2 CaretAt(int index)
    {
        var letters = Placed.Letters;
        var (low, high) = (0, letters.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (letters[middle].Index < index)
                low = middle + 1;
            else
                high = middle;
        }
        var origin = low < letters.Count ? letters[low].Origin : layout.End;
        return origin + new Vector2(0, layout.FittedSize * TextLayout.BaselineDrop);
    }

    internal int IndexNear(Vector2 point) =>
        Placed
            .Letters.Select(letter => letter.Index)
            .Append(Text.Length)
            .MinBy(index => ((CaretAt(index) - point) * new Vector2(1, 100)).LengthSquared());

    protected internal override void Draw(Painter painter)
    {
        var count = Math.Clamp(VisibleLetters, 0, Placed.Letters.Count);
        if (count != shapedCount)
            runs.Rebuild(layout.Letters, shapedCount = count, Bold);
        runs.Draw(painter, Colour, Outline, OutlineWidth);
    }

    private protected override void OnLiveChanged() => Layouts.Track(this, IsLive);
}
