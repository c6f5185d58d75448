namespace Lexicor;

/// <summary>A component that is localised when it starts and at every change of language until it is destroyed.</summary>
public abstract class LocalizedComponent : Component, ILocalize
{
    public abstract void OnLocalize();

    protected override void OnStarted() => Localization.Instance.AddOnLocalizeEvent(this);

    protected override void OnDestroyed() => Localization.Instance.RemoveOnLocalizeEvent(this);
}
