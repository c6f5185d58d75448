using System.Runtime.InteropServices;
using System.Text;

namespace Sprillholm.Engine;

/// <summary>What a text's letters depend on for their places.</summary>
readonly record struct TextFrame(
    Box Area,
    Vector2 Alignment,
    float Size,
    float MinSize,
    bool Bold,
    bool Wraps,
    float LineHeight
);

/// <summary>Breaks letters into lines and places them in a box, shrinking them until they fit.</summary>
sealed class TextLayout
{
    // From the middle of a line down to its baseline, in font sizes.
    public const float BaselineDrop = 0.35f;
    const float Slack = 0.5f;
    readonly List<(int Start, int End, float Width, float Size)> lines = [];
    bool brokeWord;

    public List<Letter> Letters { get; } = [];
    public Box Bounds { get; private set; }
    public float FittedSize { get; private set; }
    public bool Overflows { get; private set; }

    /// <summary>Where a letter added at the end would begin.</summary>
    public Vector2 End { get; private set; }

    public static Font FontOf(in Letter letter, bool bold) => bold || letter.Style.Bold ? Font.Bold : Font.Regular;

    /// <summary>The size at full font size, wrapped to a width. It leaves the letters unplaced.</summary>
    public Vector2 Measure(in TextFrame frame, float width) => Break(frame, frame.Size, width);

    public void Place(in TextFrame frame)
    {
        var (area, size) = (frame.Area, frame.Size);
        Vector2 block;
        while (true)
        {
            block = Break(frame, size, frame.Wraps ? area.Width : float.MaxValue);
            // The space above and below the outer lines may stick out.
            Overflows = block.X > area.Width + Slack || block.Y - size * (frame.LineHeight - 1) > area.Height + Slack;
            if (!(Overflows || brokeWord) || size <= frame.MinSize)
                break;
            size = MathF.Max(frame.MinSize, size * 0.95f);
        }
        FittedSize = size;
        var corner = area.Min + (area.Size - block) * frame.Alignment;
        Bounds = new(corner, corner + block);
        var top = Bounds.Max.Y;
        foreach (var line in lines)
        {
            var pen = new Vector2(
                area.Min.X + (area.Width - line.Width) * frame.Alignment.X,
                top - line.Size * (frame.LineHeight / 2 + BaselineDrop)
            );
            var placed = CollectionsMarshal.AsSpan(Letters)[line.Start..line.End];
            foreach (ref var letter in placed)
            {
                letter.Origin = pen;
                pen.X += letter.Advance;
            }
            TurnRightToLeftWords(placed);
            End = pen;
            top -= line.Size * frame.LineHeight;
        }
    }

    // Hebrew and Arabic are written from right to left. A stretch of such letters, with the spaces and marks between
    // them, takes the same room in the line but runs the other way; everything else still reads from left to right.
    static void TurnRightToLeftWords(Span<Letter> line)
    {
        for (var start = 0; start < line.Length; start++)
        {
            if (!IsRightToLeft(line[start]))
                continue;
            var last = start;
            for (
                var next = start + 1;
                next < line.Length && (IsRightToLeft(line[next]) || IsBetween(line[next]));
                next++
            )
                last = IsRightToLeft(line[next]) ? next : last;
            var edges = line[start].Origin.X + line[last].Origin.X + line[last].Advance;
            foreach (ref var letter in line[start..(last + 1)])
                letter.Origin.X = edges - letter.Origin.X - letter.Advance;
            start = last;
        }
    }

    static bool IsRightToLeft(in Letter letter) =>
        letter.Icon is null
        && letter.Rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);

    static bool IsBetween(in Letter letter) =>
        letter.Icon is null
        && letter.Rune.Value != '\n'
        && (Rune.IsWhiteSpace(letter.Rune) || Rune.IsPunctuation(letter.Rune));

    Vector2 Break(in TextFrame frame, float size, float width)
    {
        lines.Clear();
        brokeWord = false;
        var letters = CollectionsMarshal.AsSpan(Letters);
        var (start, wordStart, x) = (0, 0, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            letter.Size = (letter.Style.Size * size / frame.Size ?? size) * letter.Style.Scale;
            letter.Advance =
                letter.Size
                * (
                    letter.Icon is not null ? 1.25f
                    : letter.Rune.Value == '\n' ? 0
                    : FontOf(letter, frame.Bold).Measure(letter.Rune).Advance
                );
            x += letter.Advance;
            if (letter.Rune.Value is '\n' or ' ')
                wordStart = i + 1;
            var tooWide = !letter.IsBlank && x > width + Slack && i > start;
            if (!tooWide && letter.Rune.Value != '\n')
                continue;
            brokeWord |= wordStart <= start;
            var end = wordStart > start ? wordStart : i;
            AddLine(start, end, size);
            (start, i, x) = (end, end - 1, 0);
        }
        AddLine(start, letters.Length, size);
        var block = Vector2.Zero;
        foreach (var line in lines)
            block = new(MathF.Max(block.X, line.Width), block.Y + line.Size * frame.LineHeight);
        return block;
    }

    void AddLine(int start, int end, float size)
    {
        var (x, width, tallest) = (0f, 0f, start == end ? size : 0);
        foreach (var letter in CollectionsMarshal.AsSpan(Letters)[start..end])
        {
            x += letter.Advance;
            width = letter.IsBlank ? width : x;
            tallest = MathF.Max(tallest, letter.Size);
        }
        lines.Add((start, end, width, tallest));
    }
}
