namespace Sprillholm;

public sealed partial class PopupNavigationController
{
    public const string PopupPath = "Popups/";

    readonly List<NavigationItem> _cachedPopups = [];

    public override void Init()
    {
        foreach (var popup in _cachedPopups)
            (popup.memoryType, popup.controller) = (MemoryPopupType.Cached, this);
    }

    /// <summary>For a scene's builder: keeps a popup in the scene under its plain name, to be reused.</summary>
    public NavigationItem Cache(string popupName)
    {
        var popup = Templates.Get(PopupPath + popupName).Build().Named(popupName).Hidden().Get<NavigationItem>();
        (popup.memoryType, popup.controller) = (MemoryPopupType.Cached, this);
        _cachedPopups.Add(Object.AddChild(popup));
        return popup;
    }

    /// <summary>A cached popup of exactly this type, else the one loaded by the type's name.</summary>
    public T? GetPopup<T>()
        where T : NavigationItem => TakeCached(FindCached<T>(null)) ?? Load<T>(typeof(T).Name);

    /// <summary>The cached popup of exactly this type and name, else the one loaded by that name.</summary>
    public T? GetPopup<T>(string objectName)
        where T : NavigationItem
    {
        var popup = TakeCached(FindCached<T>(objectName)) ?? Load<T>(objectName);
        if (popup is null)
            Log.Error($"There's no popup called {objectName} on resources");
        return popup;
    }

    /// <summary>Gets a popup that the game ships with, so that its absence is a fault.</summary>
    public T Require<T>(string objectName)
        where T : NavigationItem =>
        GetPopup<T>(objectName) ?? throw new ContentException($"There is no popup \"{objectName}\".");

    /// <summary>A cached popup, left in the cache and inactive.</summary>
    public T? GetPopupReference<T>(string objectName)
        where T : NavigationItem => FindCached<T>(objectName);

    protected override void OnCreated()
    {
        // Two scenes overlap during a change, and the newer one's popups are the ones wanted.
        Scenes.Find<Tarvel>()?.popUpManager = this;
    }

    T? FindCached<T>(string? name)
        where T : NavigationItem =>
        (T?)_cachedPopups.Find(popup => popup.GetType() == typeof(T) && (name is null || popup.Object.Name == name));

    T? TakeCached<T>(T? popup)
        where T : NavigationItem
    {
        if (popup is null)
            return null;
        _cachedPopups.Remove(popup);
        // Wanted again while still closing: end that use now, or its end would hide the next one.
        if (popup.animating)
            popup.OnCloseAnimationEnds();
        popup.Object.Active = true;
        return popup;
    }

    T? Load<T>(string name)
        where T : NavigationItem
    {
        if (Templates.Find(PopupPath + name)?.Build().Get<T>() is not { } popup)
            return null;
        (popup.memoryType, popup.controller) = (MemoryPopupType.Disposable, this);
        popup.Object.Active = true;
        return popup.Spawn(this);
    }

    void ReturnToCache(NavigationItem item)
    {
        if (item.memoryType == MemoryPopupType.Cached && !_cachedPopups.Contains(item))
            _cachedPopups.Add(item);
    }
}
