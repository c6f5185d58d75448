namespace Sprillholm;

/// <summary>Ties the canvas on its object to the camera that is the main one when it is created.</summary>
public sealed class FindMainCamera : Component
{
    protected override void OnCreated() => Object.Get<Canvas>().Camera = Camera.MainOrNone;
}
