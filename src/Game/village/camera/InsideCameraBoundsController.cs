namespace Sprillholm;

/// <summary>Puts its object, or the object's parent, in the middle of the view.</summary>
public sealed class InsideCameraBoundsController : Component
{
    public bool moveParent;

    public void OnFinishAnimation() =>
        (moveParent ? Object.Parent ?? Object : Object).Position = Camera.Main.ScreenToWorld(
            new(Screen.Width / 2, Screen.Height / 2)
        );

    protected override void OnEnabled() => OnFinishAnimation();
}
