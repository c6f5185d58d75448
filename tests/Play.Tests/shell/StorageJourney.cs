using System.Text.Json.Nodes;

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
        OpenTheLastGoodCopy(game);
        Assert.Equal("{\"Collection", File.ReadAllText(Path.Combine(game.Profile, "preferences.damaged-1.json")));
    }

    [Theory]
    [InlineData("a letter of an id")]
    [InlineData("a text")]
    [InlineData("a number")]
    [InlineData("no save at all")]
    public void AFileWhoseSaveDoesNotReadGivesWayToTheLastGoodCopyAndNeverReplacesIt(string damage)
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        File.WriteAllText(file, Damaged(File.ReadAllText(file), damage));
        OpenTheLastGoodCopy(game);

        // Long enough for the restored village to be written over both files.
        game.Wait(8);
        game.Quit();
        File.WriteAllText(file, "{}");
        OpenTheLastGoodCopy(game);
        Assert.True(File.Exists(Path.Combine(game.Profile, "preferences.damaged-2.json")));
    }

    [Fact]
    public void AFolderInPlaceOfTheFileIsWhatThePlayerHearsOfAndTheGameSavesOnceItIsGone()
    {
        using var game = GameDriver.Settled();
        game.Quit();
        var file = Path.Combine(game.Profile, "preferences.json");
        File.Delete(file);
        Directory.CreateDirectory(file);
        StartPastTheMessage(
            game,
            "a folder stands where preferences.json belongs",
            "holds a folder named preferences.json"
        );

        Directory.Delete(file);
        game.Wait(6);
        Assert.True(File.Exists(file));
        Assert.False(game.Sees("SystemDialog"));
    }

    static void OpenTheLastGoodCopy(GameDriver game) =>
        StartPastTheMessage(game, "damaged", "Your save file was damaged, so we opened the last good copy.");

    // The village behind the message is the saved one, with the profile's 5,000 coins.
    static void StartPastTheMessage(GameDriver game, string loggedError, string message)
    {
        game.ExpectError(loggedError);
        game.Launch();
        game.WaitFor("SystemDialog");
        Assert.True(game.Sees($"text:{message}"));
        game.ClickText("OK");
        game.WaitForVillage();
        Assert.Equal("5,000", game.TextOf("CoinCounter"));
    }

    static string Damaged(string file, string damage)
    {
        var values = JsonNode.Parse(file)!.AsObject();
        var save = (string)values["CollectionN"]!;
        var id = save.IndexOf("\"IdVariable\":\"", StringComparison.Ordinal) + "\"IdVariable\":\"".Length;
        switch (damage)
        {
            case "a letter of an id":
                values["CollectionN"] = save[..id] + "z" + save[(id + 1)..];
                break;
            case "a text":
                values["CollectionN"] = "garbage";
                break;
            case "a number":
                values["CollectionN"] = 5;
                break;
            default:
                return "{}";
        }
        return values.ToJsonString();
    }
}
