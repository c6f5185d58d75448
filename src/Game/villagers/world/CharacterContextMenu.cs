namespace Sprillholm;

/// <summary>The ring of buttons that a tap on a villager opens.</summary>
public sealed class CharacterContextMenu : Component
{
    static readonly Vector2 Spot = new(0.3f, 1.7f);

    public SceneObject contextMenu = null!;

    SceneObject? home;
    SprillCharacterController? selectedCharacter;
    bool isShowing;

    public void SelectCharacter(SprillCharacterController character)
    {
        selectedCharacter = character;
        Object.MoveUnder(character.Object);
        Object.LocalPosition = Spot;
        ToggleDisplay(true);
    }

    public void Accept() => ForceClose();

    // Each of these can still be clicked while the menu shrinks, when nobody is selected.
    public void Rotate() => selectedCharacter?.Rotate();

    public void Customize() => Release()?.Customize();

    public void DisplayEmotes() => Release()?.DisplayEmotes();

    public void ForceClose() => Release();

    public void ToggleDisplay(bool show)
    {
        if (show == isShowing)
            return;
        isShowing = show;
        Motion.StopAll(contextMenu);
        contextMenu.Scaled(show ? 0 : 1).Active = true;
        if (show)
        {
            contextMenu.ScaleTo(1, 0.33f).Eased(Ease.OutBack);
            PopupNavigationController.OnAnyPopupOpened += ForceClose;
        }
        else
        {
            contextMenu.ScaleTo(0, 0.1f).Then(() => contextMenu.Active = false);
            PopupNavigationController.OnAnyPopupOpened -= ForceClose;
        }
    }

    protected override void OnCreated() => home = Object.Parent;

    protected override void OnDestroyed() => PopupNavigationController.OnAnyPopupOpened -= ForceClose;

    /// <summary>Hides the menu and lets go of its villager, who may be destroyed later without taking the menu along.</summary>
    SprillCharacterController? Release()
    {
        var character = selectedCharacter;
        selectedCharacter = null;
        Object.MoveUnder(home, inPlace: true);
        ToggleDisplay(false);
        return character;
    }
}
