namespace Sprillholm.Engine;

/// <summary>Fades, deadens or lets the pointer through everything below it. Its alpha reaches sprites too.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => DrawList.Set(ref field, value);
    } = 1;

    /// <summary>While false, controls below still answer a press but tell no listener.</summary>
    public bool Interactable { get; set; } = true;
    public bool TakesPointer
    {
        get;
        set => DrawList.Set(ref field, value);
    } = true;
}
