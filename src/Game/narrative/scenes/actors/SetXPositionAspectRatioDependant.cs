namespace Sprillholm;

/// <summary>Moves a stage point to a share of the screen's width, so that the stage fits any window.</summary>
public sealed class SetXPositionAspectRatioDependant : Component
{
    /// <summary>Percent from the left edge.</summary>
    public int screenRange;

    /// <summary>An actor takes this point's scale, instead of multiplying its own by it.</summary>
    public bool useAbsoluteScale;

    // A camera that is made with it is not live any sooner.
    protected override void OnStarted()
    {
        var view = Camera.Main.ViewAt(Object.Place.Z - Camera.Main.Object.Place.Z);
        var x = view.PointAt(new(screenRange / 100f)).X;
        Log.Info($"Screen:({view.Min.X}, {view.Max.X})");
        Log.Info(
            $"One Percent of the screen is: {view.Width / 100}; from {view.Min.X}, {screenRange} of them reach {x}"
        );
        Object.Position = Object.Position with { X = x };
    }
}
