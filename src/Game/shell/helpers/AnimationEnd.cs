namespace Sprillholm;

/// <summary>Switches objects on and off when an animation reports its last frame.</summary>
public sealed class AnimationEnd : Component
{
    public SceneObject[] turnOnOnEnd = [];
    public SceneObject[] turnOffOnEnd = [];
    public bool animationEnded;

    public void AnimationHasEnded()
    {
        animationEnded = true;
        foreach (var shown in turnOnOnEnd)
            shown.Active = true;
        foreach (var hidden in turnOffOnEnd)
            hidden.Active = false;
    }
}
