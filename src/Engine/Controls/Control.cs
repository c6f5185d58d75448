namespace Sprillholm.Engine;

/// <summary>A widget that the player operates. Disabled, it is deaf; what else is on its object still shows.</summary>
public abstract class Control : Widget
{
    protected Control() => TakesPointer = true;

    /// <summary>While false it refuses the pointer and, with everything in it, turns grey.</summary>
    public bool Interactable
    {
        get;
        set => DrawList.Set(ref field, value);
    } = true;
    public bool GreysWhenOff
    {
        get;
        set => DrawList.Set(ref field, value);
    } = true;

    /// <summary>Live, interactable and in no deadened canvas group.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
                if (node.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return IsLive && Interactable;
        }
    }
}
