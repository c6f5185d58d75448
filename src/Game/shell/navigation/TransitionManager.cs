namespace Sprillholm;

/// <summary>The curtain that hides scene swaps, the village's start and the activities' re-roll.</summary>
public sealed class TransitionManager : Component
{
    public SceneObject transitionObject = null!;

    public bool IsClosed => transitionObject.Active;

    public void ForceClose() => transitionObject.Active = true;

    public void ForceOpen() => transitionObject.Active = false;

    public void TransitionCurtain(Action? onCurtainClosed) => onCurtainClosed?.Invoke();
}
