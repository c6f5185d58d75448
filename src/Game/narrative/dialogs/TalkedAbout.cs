namespace Sprillholm;

/// <summary>
/// What a line of dialogue or a lesson's note is about, in screen pixels: the buttons of the screen that is open and
/// what the lesson points at, which must stay in reach, and whatever is kept in colour (the speaker, the pet, a
/// highlighted piece), which must stay in sight. Whatever speaks goes where it covers the least of them.
/// </summary>
public static class TalkedAbout
{
    /// <summary>A button is worth more than a face of the same size: it has to be pressed, not just seen.</summary>
    const float ButtonWeight = 4;

    /// <summary>A button with words on it, which a line may name, more than the close or help in a corner.</summary>
    const float CaptionedWeight = 4 * ButtonWeight;

    /// <summary>The one that a lesson says the line is about, more than all the others together.</summary>
    const float NamedWeight = 1000 * CaptionedWeight;

    /// <param name="Whole">Covered at all, it counts as covered whole: a button half hidden is as hard to press.</param>
    public readonly record struct Subject(Box Area, float Weight, bool Whole = false);

    /// <param name="speaking">What the one who asks draws itself, which is no subject of its own.</param>
    public static List<Subject> OnScreen(SceneObject speaking)
    {
        List<Subject> subjects = [];
        // A narrative scene has no popups.
        if (Scenes.Find<Tarvel>() is not null && Tarvel.PopUpIfAny?.Top is { } screen && screen.IsLive)
            foreach (var button in screen.Object.AllBelow<Button>())
                if (button.IsLive && button.Object.HasRect)
                    subjects.Add(
                        new(
                            ScreenArea(button.Object),
                            IsCaptioned(button) ? CaptionedWeight : ButtonWeight,
                            Whole: true
                        )
                    );
        if (Scenes.Find<SprillTutorialController>() is { IsLive: true } guide)
        {
            foreach (var spot in guide.shield.Openings)
                if (spot.IsShowing)
                    subjects.Add(new(ScreenArea(spot.Owner, spot.Area), CaptionedWeight, Whole: true));
            if (guide.LineSubject is { IsShowing: true } named)
                subjects.Add(new(ScreenArea(named.Owner, named.Area), NamedWeight, Whole: true));
        }
        foreach (var (drawable, area) in HitTest.Showing())
            if (drawable.Object.Layer == PostProcessManager.ColourLayer && !drawable.Object.IsWithin(speaking))
                subjects.Add(new(area, 1));
        return subjects;
    }

    /// <summary>How much of the subjects the parts of a speaker's box would cover, each counted by its weight.</summary>
    public static float Covered(IEnumerable<Box> parts, List<Subject> subjects)
    {
        var covered = 0f;
        foreach (var part in parts)
        foreach (var subject in subjects)
            if (part.Overlaps(subject.Area))
            {
                var shared = subject.Whole ? subject.Area : part.Intersect(subject.Area);
                covered += shared.Width * shared.Height * subject.Weight;
            }
        return covered;
    }

    static bool IsCaptioned(Button button) =>
        button.Object.AllBelow<Label>().Any(label => label.IsLive && label.PlainText.Trim() != "");

    public static Box ScreenArea(SceneObject node) => ScreenArea(node, node.Rect.World);

    static Box ScreenArea(SceneObject node, Box world)
    {
        var (a, b) = (Canvas.ToScreen(node, world.Min), Canvas.ToScreen(node, world.Max));
        return new(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
