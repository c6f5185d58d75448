/*
 * Builds the side panel and keeps it in step with the chosen map and the state of the expedition.
 * Parts creates the controls and stores them in fields, so it has to run before anything else
 * here. UpdateExpeditionDisplay then shows a map's duration and likely finds, and ShowControls
 * decides which buttons can be seen and pressed.
 */
namespace Sprillholm;

public sealed partial class ExpeditionsPopup
{
    readonly RewardDisplay coinReward = new(Currency.Coins);
    readonly RewardDisplay trinketsReward = new(Currency.Trinkets);
    readonly RewardDisplay threadsReward = new(Currency.Threads);
    readonly RewardDisplay pebblesReward = new(Currency.Pebbles);
    readonly RewardOrder rewardOrder = new();
    Button sendExpedition = null!;
    Button crewButton = null!;
    Button leaveButton = null!;
    SceneObject prospects = null!;
    bool hiddenDisplaysForTuto;

    RewardDisplay[] Displays => [coinReward, trinketsReward, threadsReward, pebblesReward];

    /// <summary>
    /// Turns a chance into arrows by whole percents: 0.25 gives 25 and no arrows, 0.5 gives 50 and
    /// two, 0.75 gives 75 and three. Below 1 or above 100 percent the display is left as it was,
    /// neither redrawn nor moved.
    /// </summary>
    public static void ProbabilityArrows(RewardDisplay display, float probability)
    {
        var percent = (int)MathF.Floor(probability * 100);
        if (percent is >= 1 and <= 100)
            display.SetArrows(
                percent switch
                {
                    < 50 => 0,
                    < 75 => 2,
                    _ => 3,
                }
            );
    }

    public void UpdateExpeditionDisplay(MapInventoryItemData map)
    {
        var headStart = Expeditions.HeadStartSeconds;
        Area.SetupSelectedExpedition(map);
        // A head start replaces the map's own time on the label.
        Area.SetExpeditionDuration(FormatTimeInSeconds(headStart ?? map.TimerInSeconds));
        Area.SetFireSprite(headStart is not null);

        prospects.Active = true;
        float[] odds = [map.CoinsProbability, map.TrinketsProbability, map.ThreadsProbability, map.PebblesProbability];
        // The place indexes both arrays, so Displays and odds must name the currencies in the same
        // order.
        foreach (var (place, display) in Displays.Index())
        {
            display.Object.Active = odds[place] > 0;
            ProbabilityArrows(display, odds[place]);
            // Changing maps quickly can interrupt the last bounce, so it is stopped and the scale
            // put back to 1 before the next. The bounces start 0.1 apart, from 0 for coins to 0.3
            // for pebbles.
            Motion.StopAll(display);
            display.Scaled(1).PunchScale(0.33f, 0.33f, rebound: 0.33f).After(place * 0.1f);
        }
        // The tilt waits 0.005 seconds and the displays move to the front after at most 0.002, so
        // it goes by the sorted order.
        OrderDisplaysRotation();
    }

    public void OrderDisplaysRotation() => rewardOrder.RotateDisplays();

    /// <summary>
    /// Hides the finds once for each popup. After that the flag turns further calls away, and the
    /// next UpdateExpeditionDisplay shows them again.
    /// </summary>
    public void TutorialHideRewards()
    {
        if (hiddenDisplaysForTuto)
            return;
        hiddenDisplaysForTuto = true;
        prospects.Active = false;
    }

    [Resource("Popups/" + Name)]
    static ExpeditionsPopup Create() => Modal.Bare<ExpeditionsPopup>(popup => popup.Parts(), dimmed: false);

    ScenePart[] Parts()
    {
        var finds = Ui.Grid(RewardDisplay.Size, Displays).With(rewardOrder).Sized(340, 0);
        (finds.Spacing, finds.Padding) = (new(16), new(0));
        prospects = Ui.Column(Ui.Paragraph("Expedition_Prospects"), finds).Spaced(12).Hidden().Object;
        crewButton = Ui.Button("Expedition_Crew", SelectVillagers, icon: "icons/villager")
            .Named("Crew")
            .Sized(340, Theme.ButtonHeight);
        sendExpedition = Ui.Button("Expedition_Send", SendExpedition, Theme.Leaf, "icons/map")
            .Named("Send")
            .Sized(340, 104);
        _acceptButton = Ui.Accept("Generic_Back");
        _message = Ui.Paragraph();
        // Escape asks before a chosen crew is let go, as the cross does.
        leaveButton = Ui.Close(TryExit).With(new Shortcut(Key.Back));
        return
        [
            Ui.Sheet(prospects, _message, crewButton, sendExpedition, _acceptButton, leaveButton)
                .Spaced(20)
                .Padded(new(30, 40))
                .Sized(400, 0)
                .Anchored(Anchor.Right, -52, 40),
        ];
    }

    // In the lesson there is no way out, and the lesson itself frees the send button.
    void ShowControls()
    {
        sendExpedition.Interactable = CanSend && !IsLesson;
        // The crew button and the message with its back button stand in for each other: CanSend
        // shows the first, its absence the other two.
        crewButton.Object.Active = CanSend;
        crewButton.Interactable = leaveButton.Object.Active = !IsLesson;
        AcceptButton.Object.Active = _message!.Object.Active = !CanSend;
        _message.Localized(Expeditions.IsOut ? "Expedition_StillOut" : "Expedition_NoMaps");
    }
}
