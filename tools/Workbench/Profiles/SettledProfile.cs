using Quorvath;
using Quorvath.TarvelFramework;
using Sprillholm.Services;

namespace Sprillholm.Workbench;

/// <summary>The profile of an adult who has answered every prompt, finished every tutorial and saved up a little.</summary>
public static class SettledProfile
{
    static readonly (Currency Currency, int Amount)[] Savings =
    [
        (Currency.Coins, 5000),
        (Currency.Gems, 200),
        (Currency.Pebbles, 100),
        (Currency.Threads, 100),
        (Currency.Trinkets, 100),
    ];

    /// <summary>Call it inside an open game that has not been launched.</summary>
    public static void Write()
    {
        StartupPreferences.HasShownGDPR = StartupPreferences.TutorialFinished = true;
        CCPA.PlayerAge = 30;
        Preferences.SetInt(RatePrompt.DontShowKey, 1);
        Preferences.SetString(LocalConsentService.AnswerKey, LocalConsentService.Allowed);
        // Not through the tutorial manager, whose first use belongs to the launched game.
        foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
            block.Finished = true;
        TutorialSteps.TutorialFinished.Value = true;
        BigPetVariables.IsUnlocked.Value = true;
        WhatsNewManager.WhatsNewOpened.Value = true;
        foreach (var (currency, amount) in Savings)
            CurrencyItems.Named($"{currency}")!.SetAmount(amount);
        GameManager.ChangeData(village => village.townName = "Puddleby");
        NActivitiesAppearDates.AddDate(MapSellerBehaviour.ActivityId, NDateRange.Default, write: true);
        WriteExpeditions();
        SaveManager.Serialize();
        Preferences.Flush();
    }

    // An expedition waits to be claimed, so that nobody wanders off unasked; nor is a season left to announce.
    static void WriteExpeditions()
    {
        var maps = MapInventoryItemData.All;
        foreach (var map in maps.Take(2).Concat(maps.Where(map => map.IsSeasonal && map.IsAvailable)))
            map.SetAmount(1);
        ExpeditionVariables.Data.Value = new()
        {
            villagers = [GameManager.Data.villagers[1]],
            mapInventoryGuid = maps[0].UniqueID,
        };
    }
}
