namespace Sprillholm.Play.Tests;

public class StorageJourney
{
    [Fact]
    public void ADamagedPreferenceFileIsSetAsideAndThePlayerToldOfTheCopyUsed()
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        File.WriteAllText(file, "{\"Collection");
        game.ExpectError("damaged");
        game.Launch();
        game.WaitFor("SystemDialog");
        Assert.True(game.Sees("text:About your save"));
        game.ClickText("OK");
        game.WaitForVillage();
        Assert.Equal("5,000", game.TextOf("CoinCounter"));
        Assert.Equal("{\"Collection", File.ReadAllText(Path.Combine(game.Profile, "preferences.damaged-1.json")));
    }
}
