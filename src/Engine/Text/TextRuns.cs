/*
 * Turns letters that TextLayout has already placed into runs that can be drawn in one go, and
 * draws them. Rebuild groups neighbours that pass Joins and has Shape make a text blob for each
 * group; Draw then reuses those blobs until the next Rebuild. Moving or restyling letters
 * therefore shows only after another Rebuild, while colours and animation are worked out at each
 * draw.
 */
using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>Laid-out letters, shaped once into runs of one style. An animated letter or an icon is a run of its own.</summary>
sealed class TextRuns
{
    readonly List<Run> runs = [];

    public void Rebuild(List<Letter> letters, int count, bool bold)
    {
        // Blobs hold native memory, so they are disposed before the list lets go of them.
        runs.ForEach(run => run.Blob?.Dispose());
        runs.Clear();
        for (int start = 0, end; start < count; start = end)
        {
            var first = letters[start];
            // A run goes left to right, so a letter turned the other way (see TextLayout) starts another.
            for (
                end = start + 1;
                end < count && Joins(first, letters[end], bold) && letters[end].Origin.X >= letters[end - 1].Origin.X;
                end++
            ) { }
            // The width runs from the first origin to the end of the last advance, so blanks at
            // the end count and get underlined too.
            var last = letters[end - 1];
            runs.Add(
                new(
                    first,
                    start,
                    last.Origin.X + last.Advance - first.Origin.X,
                    first.Icon is null ? Shape(letters[start..end], bold) : null
                )
            );
        }
    }

    public void Draw(Painter painter, Colour colour, Colour outline, float outlineWidth)
    {
        // All outlines come before any face, so that one run's outline can't cover its neighbour's
        // letters. The stroke is doubled because half of it lies inside the edge, under the face:
        // a width of 4 needs a stroke of 8.
        if (outlineWidth > 0)
            foreach (var run in runs)
                Draw(painter, run, colour, outline, outlineWidth * 2);
        foreach (var run in runs)
            Draw(painter, run, colour, null, 0);
    }

    /// <summary>
    /// Compares with the run's first letter, as Shape uses that letter's size, style and face for
    /// all. Styles match by reference, so equal but separate style objects only cost an extra run.
    /// Blanks join whatever their face, since Shape drops them.
    /// </summary>
    static bool Joins(in Letter first, in Letter next, bool bold) =>
        first.Style.Effect is null
        && first.Icon is null
        && next.Icon is null
        && ReferenceEquals(first.Style, next.Style)
        && first.Origin.Y == next.Origin.Y
        && (next.IsBlank || FaceOf(first, bold) == FaceOf(next, bold));

    static Font FaceOf(in Letter letter, bool bold) => TextLayout.FontOf(letter, bold).Measure(letter.Rune).Face;

    static SKTextBlob? Shape(List<Letter> letters, bool bold)
    {
        var (first, font) = (letters[0], TextLayout.FontOf(letters[0], bold));
        // The range passed in is a new list, so this leaves the layout's letters alone. The first
        // letter was taken beforehand, even if blank, because glyph positions are measured from
        // its origin.
        letters.RemoveAll(letter => letter.IsBlank);
        if (letters.Count == 0)
            return null;
        ushort[] glyphs = [.. letters.Select(letter => font.Measure(letter.Rune).Id)];
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(
            glyphs,
            font.Measure(letters[0].Rune).Face.At(first.Size, first.Style.Italic),
            [.. letters.Select(letter => letter.Origin.X - first.Origin.X)],
            0
        );
        return builder.Build();
    }

    static void Draw(Painter painter, Run run, Colour colour, Colour? outline, float stroke)
    {
        var (style, origin, size) = (run.First.Style, run.First.Origin, run.First.Size);
        var middle = origin + new Vector2(run.Width / 2, size * TextLayout.BaselineDrop);
        var pose = new LetterPose(default, 0, 1, style.Colour ?? colour);
        if (style.Effect is not null)
        {
            // The hour's remainder keeps the number small enough for a float to show fine steps of
            // time.
            style.Effect(ref pose, run.Index, (float)(Frame.RealTime % 3600));
            painter.Transform(
                Matrix3x2.CreateScale(pose.Scale, middle)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation), middle)
                    * Matrix3x2.CreateTranslation(pose.Offset * size)
            );
        }
        // An outline takes the pose's alpha but not its colour, so it fades along with its letter.
        var ink = outline?.WithAlpha(outline.Value.A * pose.Colour.A) ?? pose.Colour;
        if (run.Blob is not null)
            painter.Text(run.Blob, origin, ink, stroke);
        else if (run.First.Icon is not null && outline is null)
            painter.Sprite(run.First.Icon, Box.Centred(middle, new(size * 1.15f)), SpriteFit.Contain);
        if (style.Underlined || style.Struck)
        {
            // The stroke widens the line by the outline on both sides: at size 100 it is 7 thick,
            // and 15 under an outline of 4.
            var from = origin + new Vector2(0, size * (style.Struck ? 0.3f : -0.13f));
            painter.Line(from, from + new Vector2(run.Width, 0), ink, size * 0.07f + stroke);
        }
        // Without this the pose would carry over to the next run.
        if (style.Effect is not null)
            painter.Transform(Matrix3x2.Identity);
    }

    sealed record Run(Letter First, int Index, float Width, SKTextBlob? Blob);
}
