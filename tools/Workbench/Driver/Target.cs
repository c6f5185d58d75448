/*
 * Resolves a written description into scene objects and screen points, searching afresh on each
 * call, so that one Target can be polled while the scene changes. Matches finds candidates by text
 * or by name path; Visible keeps those with something drawn, and Reachable picks one together with
 * a point where the hit test leads back to it. Reachable takes its boxes from AreaOf, in screen
 * pixels. Point skips the search altogether and is set only for a pair of coordinates, which
 * Player clicks without a hit test.
 */
using System.Globalization;

namespace Sprillholm.Workbench;

/// <summary>
/// Something to point at: an object's name ("Accept"), the end of its path ("StorePopup/Accept", where steps may be
/// skipped), a visible text ("text:Pond Sofa") or screen pixels from the lower left ("640,360").
/// </summary>
sealed class Target(string description)
{
    const string TextPrefix = "text:";
    /// <summary>
    /// Fractions of a box in the order Reachable tries them, middle first, so that a match covered
    /// at its centre can still be pressed nearer an edge.
    /// </summary>
    static readonly Vector2[] Spots =
    [
        Anchor.Centre,
        .. from y in new[] { 0.5f, 0.8f, 0.2f } from x in new[] { 0.5f, 0.2f, 0.8f } select new Vector2(x, y),
    ];

    /// <summary>
    /// "640,360" gives (640, 360). A description with a comma whose halves are not both numbers
    /// gives null, so a text such as "text:Well, hello" is still looked up as a text.
    /// </summary>
    public Vector2? Point =>
        description.Split(',') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out var left)
        && float.TryParse(y, CultureInfo.InvariantCulture, out var up)
            ? new(left, up)
            : null;

    /// <summary>The matches that show on screen, covered or not.</summary>
    public IEnumerable<SceneObject> Visible()
    {
        var showing = HitTest.Showing();
        return Matches().Where(match => showing.Exists(shown => shown.Drawable.Object.IsWithin(match)));
    }

    /// <summary>A match and a point at which a press would reach it.</summary>
    public (SceneObject Match, Vector2 Point)? Reachable()
    {
        foreach (var match in Matches())
        foreach (var point in Spots.Select(AreaOf(match).PointAt).Where(Screen.Area.Contains))
            if (Reaches(point, match))
                return (match, point);
        return null;
    }

    /// <summary>
    /// Judges by the first match and its centre alone, although Reachable tries further matches and
    /// spots.
    /// </summary>
    public string WhyUnreachable() =>
        Matches().FirstOrDefault() is not { } match ? $"nothing active matches \"{this}\""
        : !Screen.Area.Contains(AreaOf(match).Centre) ? $"{match} is off screen"
        : $"{match} is hidden or covered by {HitTest.Top(AreaOf(match).Centre)?.Path ?? "nothing that takes the pointer"}";

    public IEnumerable<SceneObject> Matches()
    {
        if (description.StartsWith(TextPrefix))
        {
            var text = description[TextPrefix.Length..];
            var labels = HitTest.Showing().Select(shown => shown.Drawable).OfType<Label>().Reverse();
            // False sorts before true, so exact texts come first: "text:Pond" prefers a label
            // "Pond" to "Pond Sofa". Ties keep the reversed drawing list's order.
            return labels
                .Where(label => label.PlainText.Contains(text))
                .OrderBy(label => label.PlainText != text)
                .Select(label => label.Object);
        }
        var steps = description.Split('/');
        return Scenes
            .Objects()
            .Where(node => IsNamed(node, steps[^1]) && LiesUnder(node.Parent, steps.AsSpan(..^1)))
            .ToList();
    }

    public static Box AreaOf(SceneObject node)
    {
        // A label is measured by its text, not its rectangle. An object with no label, rectangle,
        // collider or drawable gets an empty box at its position.
        var area =
            node.Find<Label>() is { } label ? label.TextBounds.Transformed(node.ToWorld)
            : node.HasRect ? node.Rect.World
            : node.FindBelow<Collider>()?.Bounds
                ?? node.FindBelow<Drawable>()?.Bounds
                ?? new(node.Position, node.Position);
        return new(Canvas.ToScreen(node, area.Min), Canvas.ToScreen(node, area.Max));
    }

    public override string ToString() => description;

    static bool IsNamed(SceneObject node, string name) => node.Name == name || node.Name == name + "(Clone)";

    /// <summary>
    /// Climbs the parents and drops a step whenever one matches. For "A/C" on A/B/C, B leaves the
    /// step "A" standing and A uses it up; running out of parents first means no match.
    /// </summary>
    static bool LiesUnder(SceneObject? node, ReadOnlySpan<string> steps) =>
        steps.IsEmpty || (node is not null && LiesUnder(node.Parent, IsNamed(node, steps[^1]) ? steps[..^1] : steps));

    static bool Reaches(Vector2 point, SceneObject match)
    {
        var hit = HitTest.Top(point);
        if (hit is not null && hit.IsWithin(match))
            return true;
        // Something in the world may be picked up by polling, with no handler of its own.
        if (!match.HasRect && !HitTest.IsOverUi(point))
            return hit is null || match.IsWithin(hit);
        // A press on a label inside a button lands on the button, which counts as reaching the
        // label. A control must be hit itself, and the match must have something drawn at the
        // point.
        var owner = HitTest.HandlerOf<IPointerHandler>(hit) ?? hit;
        return owner is not null
            && match.IsWithin(owner)
            && match.Find<Control>() is null
            && HitTest.Showing().Exists(shown => shown.Drawable.Object.IsWithin(match) && shown.Area.Contains(point));
    }
}
