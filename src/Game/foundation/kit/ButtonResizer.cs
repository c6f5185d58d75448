namespace Vorn_Framework;

/// <summary>Gives a small button an invisible rim that takes clicks too.</summary>
public sealed class ButtonResizer : Component
{
    /// <summary>The button grows by half this share of its size.</summary>
    public float scaleMutiplier = 1;

    public void Create()
    {
        var rim = new Widget { TakesPointer = true }
            .Named("ResizedButton")
            .Stretched();
        rim.Rect.SizeOffset = Object.Rect.SizeOffset * scaleMutiplier / 2;
        Object.AddChild(rim);
    }

    protected override void OnCreated() => Create();
}
