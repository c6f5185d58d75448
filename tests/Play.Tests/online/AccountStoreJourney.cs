/*
 * Ruins the accounts file between two runs and checks that the next start reports it and keeps the
 * damaged copy.
 */
namespace Sprillholm.Play.Tests;

public class AccountStoreJourney
{
    [Fact]
    public void A_damaged_accounts_file_is_set_aside_and_the_player_is_told_at_the_next_start()
    {
        using var game = GameDriver.Settled();
        var store = game.Ask(() => ServiceStore.FilePath);
        game.WaitUntil(() => File.Exists(store));
        game.Quit();
        // Written only after Quit, when the game no longer has the file in use.
        File.WriteAllBytes(store, new byte[8192]);

        game.ExpectError("cannot be read, so it was set aside");
        game.Launch();
        game.WaitFor("SystemDialog");
        Assert.True(game.Sees("text:About your account"));
        game.Click("DialogAccept");
        game.WaitUntilGone("SystemDialog");
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(store)!, "services.db.damaged-*"));
    }
}
