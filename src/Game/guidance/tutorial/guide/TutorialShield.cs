namespace Sprillholm;

/// <summary>An invisible sheet over the village and its popups. It swallows every press but those that the running step asks for.</summary>
public sealed class TutorialShield : Widget
{
    readonly List<Spot> openings = [];

    public TutorialShield() => TakesPointer = true;

    /// <summary>A popup that is still opening cannot be closed, so a click on it would move the step on and leave it behind.</summary>
    public static bool IsScreenAtRest => Tarvel.PopUp.Top is not { animating: true };

    public void Open(Spot spot) => openings.Add(spot);

    public void Shut() => openings.Clear();

    public override bool LetsThrough(Vector2 worldPoint)
    {
        foreach (var spot in openings)
            if (spot.IsShowing && spot.Area.Contains(worldPoint))
                return IsScreenAtRest;
        return false;
    }
}
