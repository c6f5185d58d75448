namespace Sprillholm.Dialogue;

/// <summary>Passes a click anywhere on a say dialog to its writer, and shows a hint while the writer waits for one.</summary>
public sealed class DialogInput(Writer writer, SceneObject hint) : Component, IClickHandler
{
    public void OnClicked(PointerEvent pointer) => writer.OnNextLineEvent();

    protected override void OnLateUpdate() => hint.Active = writer.isWaitingForInput;
}
