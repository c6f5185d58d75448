namespace Sprillholm;

/// <summary>A plain panel that asks before an action takes the player out of the game.</summary>
public sealed class OutOfAppPopup : Component
{
    public required SceneObject panel;
    Action? callback;

    public void Show(Action? action)
    {
        callback = action;
        panel.Active = true;
    }

    public void Accept()
    {
        callback?.Invoke();
        panel.Active = false;
    }

    public void Cancel() => panel.Active = false;
}
