namespace Sprillholm;

// The HUD's buttons cover the corners of the view, where the street passes: a view that the camera comes to rest at
// has nothing that is kept clear of them under them.
public sealed partial class CameraController
{
    // A thing that rests exactly on a button's edge would be under it by a rounding.
    const float HudMargin = 0.02f;

    // A view that is brought to rest on something keeps it in its middle half: things along the street, the window
    // of a roof and a countdown may rule out every height nearby, and the nearest clear one may be so far off that
    // what was looked at leaves the screen.
    const float FarthestRise = 0.5f;

    /// <summary>
    /// The nearest height to a resting point at which no <see cref="KeptClearOfHud"/> lies under a button of the HUD,
    /// at this zoom and the window's present shape: for each thing and each button that it is level with, the heights
    /// that would put it under the button are ruled out, and of the rest the one closest to the point is taken.
    /// </summary>
    /// <param name="bounded">The height stays within the bounds.</param>
    /// <remarks>The point is kept where no height near enough to it will do.</remarks>
    public Vector2 ClearOfHud(Vector2 centre, float halfHeight, bool bounded)
    {
        if (VillageSceneManagers.HUD is null)
            return centre;
        var view = Box.Centred(centre, new Vector2(Screen.Aspect, 1) * 2 * halfHeight);
        var covers = ButtonsOverTheVillage().Select(area => new Box(ToWorld(area.Min), ToWorld(area.Max))).ToList();
        List<(float Above, float Below)> ruledOut = [];
        foreach (var thing in Scenes.All<KeptClearOfHud>())
            if (thing.Area is { } drawn)
                foreach (var cover in covers.Where(cover => drawn.Max.X > cover.Min.X && drawn.Min.X < cover.Max.X))
                    // Raised by more than the first, the thing would be drawn below the button's top; by less than the
                    // second, above its bottom.
                    ruledOut.Add((drawn.Min.Y - cover.Max.Y - HudMargin, drawn.Max.Y - cover.Min.Y + HudMargin));

        var farthest = halfHeight * FarthestRise;
        var (lowest, highest) = bounded
            ? (
                MathF.Max(-farthest, boundMinY + halfHeight - centre.Y),
                MathF.Min(farthest, boundMaxY - halfHeight - centre.Y)
            )
            : (-farthest, farthest);
        var rise = ruledOut
            .SelectMany(span => new[] { span.Above, span.Below })
            .Prepend(0)
            .Where(rise => rise >= lowest && rise <= highest)
            .Where(rise => !ruledOut.Exists(span => rise > span.Above && rise < span.Below))
            .OrderBy(MathF.Abs)
            .FirstOrDefault();
        return centre + new Vector2(0, rise);

        Vector2 ToWorld(Vector2 screenPoint) => view.PointAt(screenPoint / Screen.Size);
    }

    /// <summary>
    /// Where on screen the buttons are that lie over the village: the HUD's, and the edit screen's tools while that
    /// is open, which leaves the village in view.
    /// </summary>
    public static IEnumerable<Box> ButtonsOverTheVillage() =>
        (VillageSceneManagers.HUD?.ButtonAreas ?? []).Concat(
            Tarvel.PopUpIfAny?.Top is DecorationCustomizationPopup { IsLive: true } editor ? editor.ButtonAreas : []
        );
}
