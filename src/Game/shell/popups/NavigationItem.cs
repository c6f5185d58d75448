namespace Sprillholm;

public enum MemoryPopupType
{
    /// <summary>Lives in the scene and returns to the cache when closed.</summary>
    Cached,

    /// <summary>Built on demand and destroyed when closed.</summary>
    Disposable,
}

/// <summary>
/// The base of every popup: opens, is covered and uncovered, and closes, as the popup stack tells it. Each of these
/// changes what lies under the pointer, so each lets no press through for a moment (<see cref="PressGuard"/>), and its
/// buttons wait a moment more once it is fully shown.
/// </summary>
public class NavigationItem : Component
{
    public const string OpenState = "open";
    public const string CloseState = "close";

    public MemoryPopupType memoryType;
    public PopupNavigationController controller = null!;

    /// <summary>Pops are refused while this is set.</summary>
    public bool animating;

    protected Animator? _animator;
    OpenCloseEvent? _onOpenCallback;
    OpenCloseEvent? _onCloseCallback;
    DateTime startedTime;
    int timeSpent;
    bool itemSaved;

    public delegate void OpenCloseEvent();

    public CanvasGroup? CanvasGroup { get; private set; }
    public string ScreenName => Object.Name.Replace("(Clone)", "");

    /// <summary>Closing or covered, as opposed to opening or open.</summary>
    internal bool IsLeaving { get; private set; }

    string TimeKey => "Total_Time_Spent_Looking_" + ScreenName;

    public virtual void Open()
    {
        IsLeaving = false;
        PressGuard.Hold();
        Object.BringToFront();
        CanvasGroup?.Alpha = 1;
        CanvasGroup?.TakesPointer = true;
        if (TryAnimate(OpenState))
            return;
        Object.Active = true;
        OnOpenAnimationEnds();
    }

    public virtual void Close()
    {
        (itemSaved, IsLeaving) = (false, true);
        PressGuard.Hold();
        if (memoryType == MemoryPopupType.Cached)
            Object.SiblingIndex = 0;
        var animated = TryAnimate(CloseState);
        CanvasGroup?.Interactable = false;
        if (animated)
            return;
        Object.Active = false;
        OnCloseAnimationEnds();
    }

    public virtual void CloseWithoutWaitingForAnimation()
    {
        MakeInvisible();
        Close();
    }

    public virtual void OnOpenAnimationEnds()
    {
        animating = false;
        RunOnce(ref _onOpenCallback);
        // What it asks is read before it is answered: a click of the burst that opened it must not answer it.
        PressGuard.Hold(PressGuard.Shown);
        CanvasGroup?.Interactable = true;
        CanvasGroup?.TakesPointer = true;
        // A popup that asks for one thing to type is ready for it, as a dialog on the desktop is.
        if (Object.AllBelow<TextField>().Where(field => field.IsUsable).ToList() is [{ IsInForm: true } only])
            only.Focus();
    }

    public virtual void OnCloseAnimationEnds()
    {
        animating = false;
        if (memoryType == MemoryPopupType.Cached)
        {
            MakeInvisible();
            if (itemSaved)
                return;
        }
        OnClose();
        // The callback may have opened this very popup again.
        if (!IsLeaving)
            return;
        Object.Active = false;
        if (memoryType == MemoryPopupType.Disposable && !itemSaved)
            Object.Destroy();
    }

    /// <summary>Makes way for a popup pushed over this one.</summary>
    public void Save()
    {
        itemSaved = IsLeaving = true;
        PressGuard.Hold();
        if (_animator is null)
            Log.Warning("ON CLOSE : No animator attached to Navigation Item");
        else
            _animator.Play(CloseState);
    }

    public virtual void ReOpen()
    {
        itemSaved = IsLeaving = false;
        PressGuard.Hold();
        Object.Active = true;
        // It cannot be popped until it has opened, so a button that pays and pops could be pressed twice.
        if (TryAnimate(OpenState))
            CanvasGroup?.Interactable = false;
        else
            Log.Warning("ON OPEN : No animator attached to Navigation Item");
        Object.BringToFront();
        CanvasGroup?.Alpha = 1;
    }

    /// <summary>Each callback runs once, when its animation ends.</summary>
    public void SetOpenCloseCallbacks(OpenCloseEvent? onOpen, OpenCloseEvent? onClose) =>
        (_onOpenCallback, _onCloseCallback) = (onOpen, onClose);

    public void OnClose() => RunOnce(ref _onCloseCallback);

    public virtual void CountTimeStarts() => startedTime = NTimeManager.CurrentTime;

    public virtual int CountTimeEnds()
    {
        timeSpent = (int)Math.Clamp((NTimeManager.CurrentTime - startedTime).TotalSeconds, 0, int.MaxValue);
        Preferences.SetInt(TimeKey, GetTotalTimeOpened() + timeSpent);
        return timeSpent;
    }

    public int GetTotalTimeOpened() => Preferences.GetInt(TimeKey);

    /// <summary>Puts the popup away at once, without animation or callbacks.</summary>
    internal void Dismiss()
    {
        (itemSaved, animating, IsLeaving) = (false, false, true);
        PressGuard.Hold();
        SetOpenCloseCallbacks(null, null);
        MakeInvisible();
        Object.Active = false;
        OnDismissed();
    }

    /// <summary>A popup that is swept away from under another is never closed; one that took over the village gives it back here.</summary>
    protected virtual void OnDismissed() { }

    /// <summary>The back key bypasses a popup's buttons; one with work to do on leaving does it here, after the pop.</summary>
    protected internal virtual void OnPoppedByBackKey() { }

    protected override void OnCreated()
    {
        _animator = Object.Find<Animator>();
        CanvasGroup = Object.Find<CanvasGroup>();
        MakeInvisible();
    }

    protected override void OnEnabled()
    {
        if (_animator is null)
            return;
        animating = false;
        foreach (var link in Object.Components.OfType<NavItemLink>())
            link.SetNavItem(this);
    }

    static void RunOnce(ref OpenCloseEvent? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }

    bool TryAnimate(string state)
    {
        if (_animator is null)
            return false;
        _animator.Play(state);
        return animating = true;
    }

    void MakeInvisible()
    {
        if (CanvasGroup is { } group)
            (group.Alpha, group.Interactable, group.TakesPointer) = (0, false, false);
    }
}
