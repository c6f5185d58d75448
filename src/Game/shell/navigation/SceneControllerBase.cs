namespace Sprillholm;

/// <summary>The base of a scene's controller that needs some frames to close.</summary>
public abstract class SceneControllerBase : Component
{
    bool isClosing;

    public abstract void Init();

    public virtual void FinishClosing() => isClosing = false;

    public virtual IEnumerable<Wait> BeginClosing()
    {
        isClosing = true;
        CloseSceneController();
        yield return Wait.Until(() => !isClosing);
    }

    /// <summary>Starts closing; it must lead to <see cref="FinishClosing"/>.</summary>
    protected abstract void CloseSceneController();
}

/// <summary>A scene controller for trying out navigation: it closes at once.</summary>
public sealed class TestSceneNavigationController : SceneControllerBase
{
    public override void Init() => Log.Error("Init Not Implemented");

    protected override void CloseSceneController() => FinishClosing();
}
