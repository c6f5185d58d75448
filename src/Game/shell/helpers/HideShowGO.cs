namespace Sprillholm;

/// <summary>Shows and hides objects for buttons, and hides one of them at the back key.</summary>
public sealed class HideShowGO : Component
{
    public SceneObject? goToHideOnEscape;

    public void ShowGO() => goToHideOnEscape?.Active = true;

    public void HideGo() => goToHideOnEscape?.Active = false;

    public void ShowObject(SceneObject shown) => shown.Active = true;

    public void HideObject(SceneObject hidden) => hidden.Active = false;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Back))
            HideGo();
    }
}
