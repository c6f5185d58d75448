namespace Sprillholm;

/// <summary>Stops the player from dragging the narrative scenes' camera, or lets them again.</summary>
[Keyword(null, nameof(blockCamera))]
public sealed class BlockCamera : Command
{
    public bool blockCamera;

    public override void OnEnter()
    {
        if (Tarvel.CameraDrag is { } camera)
            camera.SetDraggableDirection(blockCamera ? DragDirection.None : DragDirection.All);
        else
            Log.Warning($"{Flowchart.Name} has no drag camera to block.");
        Continue();
    }
}
