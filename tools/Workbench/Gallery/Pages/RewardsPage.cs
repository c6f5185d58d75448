/*
 * Photographs the screens that hand something to the player. The rewards sequence runs first and
 * is clicked through to its end, then four announcements are pushed one by one through a shared
 * helper, and last come the map pointer and two toasts. Each screen is dismissed before the next
 * is pushed, so that none covers another.
 */
using Quorvath.DressFramework;
using Quorvath.TarvelFramework.Inventory;

namespace Sprillholm.Workbench;

/// <summary>The reward screens, the toasts, the map pointer, a video and the share sheet.</summary>
sealed class RewardsPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        ShowRewards(shoot);
        Announce<NewCritterBFD>(shoot, "critter", screen => screen.Setup(CritterCatalogue.All[0].Icon));
        Announce<NewMapBFD>(
            shoot,
            "map",
            screen => screen.Setup((MapInventoryItemData)InventoryDatabase.GetItemByID(200005)!)
        );
        Announce<BigPetRewardBFD>(shoot, "pet", screen => screen.Setup(Sprite.Get("icons/crown")));
        Announce<TouristAdoptedBFD>(
            shoot,
            "tourist",
            screen => screen.InitalizePortrait(VillageSceneManagers.Rovevevads.GetVillagerById(0))
        );

        // The pointer needs a target, so an object is spawned 40 units along, away from the
        // village's middle.
        MapPointerAlertManager.AddNotification(
            "gallery",
            new SceneObject("Far away").At(40, 0).Spawn(),
            "icons/map",
            0
        );
        // Both toasts are queued together. The dress toast is first and is photographed straight
        // away; the quest toast waits behind it, so its picture is held back until its progress
        // element appears.
        GameManager.InGameNotificationManager.QueueDressNotification(1, 200020260);
        GameManager.InGameNotificationManager.QueueNotification(
            InGameNotificationType.Quest,
            Lexicor.Localization.Get("DailyQuest_BuyDresses"),
            5,
            2,
            -1,
            -1
        );
        shoot("toast-dress");
        Player.WaitFor("ToastProgress");
        shoot("toast-quest");
    }

    static void ShowRewards(Action<string> shoot)
    {
        // The order sets the pictures below: one decoration leads, then the currencies at 1250
        // each. Decorations 11001 to 11005 follow, then up to five dresses after skipping 40, and
        // one emote.
        GameManager.BFDs.ShowRewardsBFD(
            [
                BFDReward.Of(RewardType.DecorationItem, 1001),
                .. CurrencyItems.All.Select(currency => BFDReward.Of(currency, 1250)),
                .. Enumerable.Range(11001, 5).Select(id => BFDReward.Of(RewardType.DecorationItem, id)),
                .. DressDatabase
                    .GetAllDressDatas()
                    .Skip(40)
                    .Take(5)
                    .Select(dress => BFDReward.Of(RewardType.DressItem, dress.FullID)),
                BFDReward.Of(RewardType.Emote, 400001),
            ],
            allowDoubleCoinsAd: true
        );
        Player.WaitFor("Prize");
        shoot("rewards-item");
        // Matches on the amount given to the currencies above, so the two numbers must change
        // together.
        Player.WaitFor("text:x1250");
        shoot("rewards-currency");
        Player.WaitFor("Collect");
        Headless.Wait(2);
        shoot("rewards-summary");
        // The button for doubling the coins is there to click because the screen was opened with
        // allowDoubleCoinsAd.
        Player.Click("Double");
        Headless.Wait(1.5);
        shoot("video");
        Player.Click("Share");
        Player.WaitFor("ShareSheet");
        shoot("share-sheet");
        // The share sheet is accepted first, since it lies over the screen that holds Collect.
        Player.Click("ShareSheet/Accept");
        Player.Click("Collect");
    }

    /// <summary>
    /// Finds the popup by the type's own name, so T must be registered under its class name. The
    /// screen is filled by setUp before it is pushed, and Accept closes it for the next caller.
    /// </summary>
    static void Announce<T>(Action<string> shoot, string name, Action<T> setUp)
        where T : AnnouncementScreen
    {
        var screen = Tarvel.PopUp.Require<T>(typeof(T).Name);
        setUp(screen);
        Tarvel.PopUp.PushNavigationItem(screen);
        Headless.Wait(1.2);
        shoot($"announce-{name}");
        Player.Click("Accept");
    }
}
