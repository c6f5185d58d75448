namespace Sprillholm;

/// <summary>Shows a note for as long as a list has nothing to show.</summary>
public sealed class EmptyListNote(SceneObject list, SceneObject note) : Component
{
    protected override void OnLateUpdate()
    {
        var empty = true;
        for (var i = 0; empty && i < list.Children.Count; i++)
            empty = !list.Children[i].Active;
        note.Active = empty;
    }
}
