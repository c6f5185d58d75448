namespace Sprillholm;

/// <summary>Lets an animation, a control or a script raise one of several events by its number.</summary>
public sealed class EventSummoner : Component
{
    public Signal?[] events = [];

    public void RaiseEventWithIndex(int idx) => events.ElementAtOrDefault(idx)?.Raise();
}
