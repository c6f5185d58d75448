/*
 * Moves villages between profiles through a cloud slot. Games started with Setup share one
 * services folder, so what one uploads another finds after signing in, while each keeps a village
 * of its own. UploadFromAnotherProfile fills the slot first, and Progress sums a village up as
 * text, so that two can be compared.
 */
namespace Sprillholm.Play.Tests;

public sealed class CloudJourney : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so no slot carries
    /// over from one test to another.
    /// </summary>
    readonly ScratchFolder services = new();

    RunSetup Setup => new() { Settings = new() { ["services"] = services.Path } };

    public void Dispose() => services.Dispose();

    [Fact]
    public void AVillageTravelsToASecondProfileAndStaysThere()
    {
        var uploaded = UploadFromAnotherProfile();
        using var game = GameDriver.Settled(Setup with { Seed = 7 });
        game.ExpectError("Restore");
        game.OpenAccount();
        game.Follow("Google", "DialogAccept");
        // The choice shows both villages: 1234 coins from the cloud and 5000 from this profile.
        Assert.True(game.Sees("text:x1234 Coins") && game.Sees("text:x5000 Coins"));

        // A portrait that belongs to the local village only; taking the cloud's village must
        // remove it.
        game.Run(() => PortraitFiles.Write(99, "icons/villager"));
        game.Follow("KeepCloud");
        Assert.True(game.Ask(() => PortraitFiles.Read(99) is null));
        game.WaitForVillage();
        Assert.Equal((uploaded, "1,234"), (Progress(game), game.TextOf("CoinCounter")));
        // Restoring leads into the village again, but the opening may be reported only once; other
        // events are allowed.
        Assert.Single(game.Ask(() => LocalBackend.Shared.Analytics.Events.ConvertAll(sent => sent.Name)), "OnOpenApp");
        // Time to save the restored village before the restart shows whether it lasts.
        game.Wait(10);
        game.RestartIntoVillage();
        Assert.Equal(uploaded, Progress(game));

        // Still signed in, so the slot is within reach without another question.
        game.OpenAccount();
        Assert.False(game.Sees("KeepCloud"));
        game.Follow("Upload");
        Assert.True(game.Sees("text:Your village is safe in the cloud."));
        game.Follow("Delete");
        Assert.False(SlotExists(game));
    }

    [Fact]
    public void AChoicePutOffIsAskedAgainAndKeepingTheLocalVillageUploadsIt()
    {
        UploadFromAnotherProfile();
        using var game = GameDriver.Settled(Setup);
        game.OpenAccount();
        game.Follow("Google", "DialogAccept");
        // Leaves the choice unanswered; the next visit to the account must ask again.
        game.Back();
        game.Wait(1);
        game.Follow("AccountButton", "KeepLocal");
        Assert.False(game.Sees("KeepLocal"));

        // The nine coins tell this village from the one in the slot. Seeing 5000 and not 1234
        // proves that KeepLocal replaced the first upload.
        using var third = GameDriver.Settled(Setup, () => CurrencyItems.Named("Coins")!.SetAmount(9));
        third.OpenAccount();
        third.Follow("Google", "DialogAccept");
        Assert.Equal((true, false), (third.Sees("text:x5000 Coins"), third.Sees("text:x1234 Coins")));
    }

    // The tutorial's trip is one of the player's too, though it does not count among the first few that are timed short.
    [Fact]
    public void TheAccountCountsEveryExpeditionThePlayerSent()
    {
        using var game = GameDriver.Settled(Setup, Outings.NobodyIsOut);
        game.Follow("ExpeditionButton", "Crew", "Pick0", "VillagerSelectionPopup/Close", "Send");
        game.OpenAccount();
        game.Follow("Google", "DialogAccept");
        // One trip from the tutorial and the one just sent make two.
        Assert.True(game.Sees("text:x2 Expeditions"));
    }

    [Fact]
    public void TheLocalSignInIsClosedWithoutSigningIn()
    {
        using var game = GameDriver.Settled(Setup);
        game.OpenAccount();
        game.Follow("Google", "LocalSignInPopup/Close");
        Assert.False(game.Sees("LocalSignInPopup") || game.Sees("Upload"));
        // A second attempt must still work after the first was closed.
        game.Follow("Google", "DialogAccept");
        game.WaitFor("Upload");
    }

    static bool SlotExists(GameDriver game) =>
        game.Ask(() =>
            ((LocalGameServices)GameServicesManager.Service).Slots.Find(
                LocalGameServices.Owner.Id,
                GameServicesManager.SAVE_FILE_NAME
            )
                is not null
        );

    /// <summary>
    /// Gives, for instance, "Cloudford 1234 56 Nimbus" followed by the other villagers' names.
    /// </summary>
    static string Progress(GameDriver game) =>
        game.Ask(() =>
            $"{GameManager.Data.townName} {GameManager.CurrencyManager.Coins} {GameManager.CurrencyManager.Gems} "
            + string.Join(' ', GameManager.Data.villagers.Select(villager => villager.name))
        );

    /// <summary>
    /// Call it once per test at most, as it requires the slot to be empty before the upload. Its
    /// game is disposed on return, but the slot stays in the shared folder.
    /// </summary>
    string UploadFromAnotherProfile()
    {
        using var game = GameDriver.Settled(
            Setup,
            () =>
            {
                CurrencyItems.Named("Coins")!.SetAmount(1234);
                CurrencyItems.Named("Gems")!.SetAmount(56);
                GameManager.ChangeData(village =>
                    (village.townName, village.villagers[0].name) = ("Cloudford", "Nimbus")
                );
            }
        );
        game.OpenAccount();
        game.Follow("Google", "DialogAccept");
        Assert.False(SlotExists(game));
        game.Follow("Upload");
        Assert.True(SlotExists(game));
        return Progress(game);
    }
}
