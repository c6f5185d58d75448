namespace Sprillholm;

/// <summary>An invisible sheet over the village and its popups. It swallows every press but those that the running step asks for.</summary>
public sealed class TutorialShield : Widget
{
    readonly List<Spot> openings = [];

    // A thing in the world that a step asks the player to touch takes the press from whatever stands in front of it:
    // a pet or a villager walks anywhere, and the player builds anywhere, so it may be anything.
    const int AskedForPriority = int.MaxValue;
    readonly Dictionary<Collider, int> raised = [];

    public TutorialShield() => TakesPointer = true;

    /// <summary>A popup that is still opening cannot be closed, so a click on it would move the step on and leave it behind.</summary>
    public static bool IsScreenAtRest => Tarvel.PopUp.Top is not { animating: true };

    /// <summary>What the running step asks the player to press.</summary>
    public IReadOnlyList<Spot> Openings => openings;

    public void Open(Spot spot)
    {
        openings.Add(spot);
        if (spot.Owner.Find<Collider>() is { } collider && raised.TryAdd(collider, collider.Priority))
            collider.Priority = AskedForPriority;
    }

    public void Shut()
    {
        openings.Clear();
        foreach (var (collider, priority) in raised)
            collider.Priority = priority;
        raised.Clear();
    }

    public override bool LetsThrough(Vector2 worldPoint)
    {
        foreach (var spot in openings)
            if (spot.IsShowing && spot.Area.Contains(worldPoint))
                return IsScreenAtRest;
        return false;
    }
}
