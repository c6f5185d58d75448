namespace Sprillholm;

// The usual way to open a popup: both of its buttons close it, unless the set-up says otherwise.
public sealed partial class PopupNavigationController
{
    /// <summary>Opens a popup in place of the top one.</summary>
    public T? Push<T>(string popupName, Action<T>? setUp = null)
        where T : ModalPopup => Open(popupName, setUp, PushNavigationItem, PopNavigationItem);

    /// <summary>Opens a popup over the top one.</summary>
    public T? Present<T>(string popupName, Action<T>? setUp = null)
        where T : ModalPopup => Open(popupName, setUp, PresentNavigationItem, PopPresentedNavigationItem);

    T? Open<T>(string popupName, Action<T>? setUp, Action<NavigationItem> show, NavigationItem.OpenCloseEvent close)
        where T : ModalPopup
    {
        if (GetPopup<T>(popupName) is not { } popup)
            return null;
        popup.SetOnAccept(close);
        (popup as ModalWithClosePopup)?.SetonClose(close);
        setUp?.Invoke(popup);
        show(popup);
        return popup;
    }
}
