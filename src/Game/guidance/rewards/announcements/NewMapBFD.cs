namespace Sprillholm;

/// <summary>Announces a new expedition map and, for a seasonal one, how long it lasts.</summary>
public sealed class NewMapBFD : AnnouncementScreen
{
    readonly Picture mapDisplay = Ui.Picture(null, 420, 340);
    readonly Label seasonalTimer = Ui.Text();
    SceneObject timerTag = null!;

    public static event Action? OnBFDFinished;

    protected override bool IsPlayersTurn => TutorialManager.Finished(TutorialKeys.Maps);
    protected override float LingerSeconds => 1;

    public void Setup(MapInventoryItemData map)
    {
        mapDisplay.Sprite = map.Icon;
        timerTag.Active = map.IsSeasonal;
        if (timerTag.Active)
            seasonalTimer.Text = SeasonCountdown.Format(map.SeasonalTimeRemaining);
    }

    protected override void OnLeft()
    {
        base.OnLeft();
        // After the pop has run its course, so that a listener can open the next popup.
        MainThread.Post(() => OnBFDFinished?.Invoke());
    }

    [Resource("Popups/NewMapBFD")]
    static NewMapBFD Create()
    {
        var screen = new NewMapBFD();
        screen.timerTag = Ui.Chip("icons/clock", screen.seasonalTimer).At(0, -210).Hidden().Object;
        return Build(
            screen,
            "BFD_Map",
            "#5c97d6",
            screen.mapDisplay.Containing(screen.timerTag),
            wrapping: "icons/map"
        );
    }
}
