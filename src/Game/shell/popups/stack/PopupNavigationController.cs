namespace Sprillholm;

/// <summary>The stack of open popups of one scene. Reach it as <see cref="Tarvel.PopUp"/>.</summary>
public sealed partial class PopupNavigationController : TarvelToolManager
{
    const string CurrentScreenKey = "Current_Visited_Screen";
    const string LastScreenKey = "Last_Visited_Screen";

    readonly Stack<NavigationItem> _navigationStack = [];

    public delegate void AllPopupsClosedDelegate();

    public static event AllPopupsClosedDelegate? OnAllPopupsClosed;
    public static event AllPopupsClosedDelegate? OnAnyPopupOpened;

    public int NavigationStackCount => _navigationStack.Count;
    public NavigationItem? Top => _navigationStack.TryPeek(out var top) ? top : null;

    public bool IsAnyPopupOpen() => _navigationStack.Count > 0;

    /// <summary>Compares the whole name, and that of a loaded popup ends in "(Clone)": see <see cref="IsScreenOnTop"/>.</summary>
    public bool IsPopupEnabled(string popupName) => GetPopupIfIsOnTop(popupName) is not null;

    /// <summary>Whether the top popup is this screen, whether it was cached under its plain name or loaded.</summary>
    public bool IsScreenOnTop(string screenName) => Top?.ScreenName == screenName;

    public NavigationItem? GetPopupIfIsOnTop(string popupName) => Top?.Object.Name == popupName ? Top : null;

    /// <summary>Opens a popup in place of the top one, which returns when it is popped.</summary>
    public void PushNavigationItem(NavigationItem item)
    {
        Top?.Save();
        PresentNavigationItem(item);
        OnAnyPopupOpened?.Invoke();
        Preferences.SetString(CurrentScreenKey, item.ScreenName);
    }

    /// <summary>Opens a popup over the top one, which stays in view.</summary>
    public void PresentNavigationItem(NavigationItem item)
    {
        _navigationStack.Push(item);
        item.Object.Active = true;
        item.Open();
        item.CountTimeStarts();
    }

    public void PopNavigationItem()
    {
        if (TakeTop() is not { } item)
            return;
        Preferences.SetString(LastScreenKey, item.ScreenName);
        item.CountTimeEnds();
        item.Close();
        UncoverOrAnnounce();
    }

    public void PopPresentedNavigationItem()
    {
        if (TakeTop() is not { } item)
            return;
        item.CountTimeEnds();
        item.Close();
        if (!IsAnyPopupOpen())
            AnnounceEmpty();
    }

    public void PopNavigationItemWithOutWaitingForAnimation()
    {
        if (TakeTop() is not { } item)
            return;
        item.CloseWithoutWaitingForAnimation();
        UncoverOrAnnounce();
    }

    public void CloseAll()
    {
        EmptyStack(recordVisits: false);
        AnnounceEmpty();
    }

    public void CloseAllWithoutTriggeringAllClosedEvent() => EmptyStack(recordVisits: true);

    /// <summary>
    /// Closes every popup to go straight to another screen. What waits for the popups to close, such as the next
    /// start-up event, waits for that screen too: let in between, it would open under the screen and come back when
    /// the player leaves it, rather than the village.
    /// </summary>
    public void CloseAllAndGo(Action go)
    {
        EmptyStack(recordVisits: false);
        go();
        if (!IsAnyPopupOpen())
            AnnounceEmpty();
    }

    static void AnnounceEmpty()
    {
        OnAllPopupsClosed?.Invoke();
        Preferences.SetString(CurrentScreenKey, "Main");
    }

    NavigationItem? TakeTop()
    {
        if (Top is not { animating: false } item)
            return null;
        ReturnToCache(_navigationStack.Pop());
        return item;
    }

    void UncoverOrAnnounce()
    {
        if (Top is { } top)
            top.ReOpen();
        else
            AnnounceEmpty();
    }

    void EmptyStack(bool recordVisits)
    {
        for (var first = true; _navigationStack.TryPop(out var item); first = false)
        {
            if (recordVisits)
                Preferences.SetString(LastScreenKey, item.ScreenName);
            if (first)
                item.Close();
            else
                item.Dismiss();
            if (item.memoryType == MemoryPopupType.Disposable)
                item.Object.Destroy();
            ReturnToCache(item);
        }
    }
}
