/*
 * Takes snapshots through the QA menu and checks that applying one brings back the state of that
 * moment, in the same game or, by a server id, in another profile. Snapshot-0-0 is the first one
 * taken here and Snapshot-0-1 the second. Applying one reloads the village, so it goes through
 * PressAndReload, which waits until the new village stands.
 */
namespace Sprillholm.Play.Tests;

public class SnapshotJourney
{
    [Fact]
    public void Restoring_brings_back_the_coins_and_the_clock_and_reset_returns_to_the_present()
    {
        using var game = Tester.Start();
        game.Open("Snapshots");
        game.Press("Snapshot now");
        game.Pay(-1000);
        game.MoveClock(TimeSpan.FromHours(2));
        game.Open("Snapshots");
        game.Press("Snapshot now");
        game.MoveClock(TimeSpan.FromHours(3));
        game.Pay(-1000);

        Restore(game, "Snapshot-0-0");
        Assert.Equal("5,000", game.TextOf("CoinCounter"));
        // The clock has moved 2 + 3 hours since the first snapshot, so the game now runs 5 hours
        // behind. The tolerance of 0.05 hours, 3 minutes, allows for time that passes meanwhile.
        Assert.Equal(-5, game.ClockAhead().TotalHours, 0.05);
        var price = BuySomething(game);
        Assert.Equal(5000 - price, game.Coins());

        Restore(game, "Snapshot-0-1");
        // The purchase made after the first restore must not touch the second snapshot, which
        // holds 5,000 - 1,000 coins and lies 3 hours back.
        Assert.Equal(4000, game.Coins());
        Assert.Equal(-3, game.ClockAhead().TotalHours, 0.05);

        game.Open("Snapshots");
        Assert.True(game.Reads("Present"));
        game.PressAndReload("Reset to present");
        // The present is the state before the first restore, 5,000 - 1,000 - 1,000 coins, and the
        // purchase leaves no trace in it.
        Assert.Equal((3000, TimeSpan.Zero), (game.Coins(), game.ClockAhead()));
        game.Open("Snapshots");
        Assert.False(game.Reads("Present") || game.Sees("Reset to present"));
    }

    [Fact]
    public void An_uploaded_snapshot_is_applied_in_another_profile()
    {
        using var sender = Tester.Start();
        sender.Pay(321);
        sender.Open("Snapshots");
        sender.Press("Snapshot now", "Selected");
        sender.Run(() => Network.IsReachable = false);
        sender.Press("Upload");
        Assert.Equal("Failed to upload snapshot", sender.TextOf("WarningText"));
        sender.Run(() => Network.IsReachable = true);
        sender.Press("WarningYes", "Selected", "Upload");
        Assert.EndsWith("Snapshot server ID: 100000", sender.TextOf("WarningText"));

        // The receiver uses the sender's services folder, so it can find the upload under the same
        // id.
        using var receiver = Tester.Start(
            new() { Settings = { ["services"] = sender.Ask(() => ServiceStore.Folder) } }
        );
        receiver.Open("Snapshots");
        receiver.Fill("Server id", "999999");
        receiver.Press("Download");
        Assert.Equal("Failed to download snapshot", receiver.TextOf("WarningText"));
        receiver.Press("WarningYes");
        receiver.Fill("Server id", "100000");
        receiver.Press("Download");
        receiver.PressAndReload("text:Apply snapshot");
        Assert.Equal("5,321", receiver.TextOf("CoinCounter"));
    }

    static void Restore(GameDriver game, string name)
    {
        game.Open("Snapshots");
        game.Press($"{name}/Selected");
        game.PressAndReload("Restore");
    }

    /// <summary>
    /// Buys the first product priced in coins and returns its price, so callers need not know what
    /// is in stock. First throws if there is none.
    /// </summary>
    static int BuySomething(GameDriver game)
    {
        var (name, price) = game.Ask(() =>
        {
            var product = GameManager
                .Stores.Decoration.GetProducts()
                .First(each => each!.Currencies[0].GetName() == "Coins")!;
            return (ShopItem.Of(product).Name, (int)product.costAmmount);
        });
        game.Press("StoreButton", $"text:{name}", "Accept");
        game.Wait(2);
        game.Press("Close");
        return price;
    }
}
