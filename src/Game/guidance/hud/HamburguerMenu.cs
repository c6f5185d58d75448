namespace Sprillholm;

/// <summary>The drawer that slides out beside the menu button.</summary>
public sealed class HamburguerMenu : Component
{
    public SceneObject drawerObject = null!;
    public Picture iconImage = null!;
    public required Sprite closedIcon;
    public required Sprite openIcon;
    public float closedOffset;
    public float openOffset;

    bool isOpened;

    /// <summary>On the menu button, live while the drawer is out: the back key closes it before anything else is asked.</summary>
    public Shortcut backKey = new(Key.Back) { Enabled = false };

    public bool IsOpened => isOpened;

    public void ToggleMenu() => Slide(!isOpened);

    public void Open() => Slide(open: true);

    public void Close() => Slide(open: false);

    public void ForceClose() => Close();

    void Slide(bool open)
    {
        if (open == isOpened)
            return;
        isOpened = open;
        backKey.Enabled = open;
        Motion.StopAll(drawerObject);
        drawerObject.SlideTo(
            drawerObject.Rect.Offset with
            {
                X = open ? openOffset : closedOffset,
            },
            open ? 0.33f : 0.22f
        );
        iconImage.Sprite = open ? openIcon : closedIcon;
        Motion.StopAll(iconImage);
        iconImage.PunchScale(0.33f, 0.33f, rebound: 1);
    }
}
