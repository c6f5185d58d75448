namespace Sprillholm.Play.Tests;

/// <summary>What a tester does over and over.</summary>
static class Tester
{
    /// <summary>A settled game in QA mode, with the QA button showing.</summary>
    public static GameDriver Start(RunSetup? setup = null) =>
        GameDriver.Settled(
            setup,
            () =>
            {
                Preferences.SetString(CheatsManager.UsesKey, """{"ñtulvar":1}""");
                Preferences.SetString(CheatsManager.MenuKey, Device.Id);
            }
        );

    /// <summary>Clicks each in turn, and lets it settle.</summary>
    public static void Press(this GameDriver game, params IEnumerable<string> targets)
    {
        foreach (var target in targets)
        {
            game.Click(target);
            game.Wait(0.6);
        }
    }

    public static void Open(this GameDriver game, string section)
    {
        if (!game.Sees("Sections"))
            game.Press("QaButton");
        game.Press("Sections", $"text:{section}");
    }

    public static void Fill(this GameDriver game, string field, string text)
    {
        game.Click(field);
        game.PressKey(Key.SelectAll);
        game.Type(text);
    }

    public static void Pay(this GameDriver game, int coins)
    {
        game.Open("Money");
        game.Fill("Amount", $"{coins}");
        game.Press("CashCoins");
    }

    public static void PressAndReload(this GameDriver game, string target)
    {
        game.ExpectError("Restore");
        game.Click(target);
        var restored = game.Ask(SavedNow);
        game.WaitUntilGone("Sections");
        // The village that is being left must not write over the save that has just come in.
        Assert.Equal(restored, game.Ask(SavedNow));
        game.WaitForVillage();
    }

    public static int Coins(this GameDriver game) => game.Ask(() => GameManager.CurrencyManager.Coins);

    public static TimeSpan ClockAhead(this GameDriver game) =>
        game.Ask(() => NTimeManager.CurrentTime - CastleTime.Now);

    public static bool Reads(this GameDriver game, string text) => game.Sees($"text:{text}");

    static string SavedNow() => SaveDocument.Write(SaveManager.SaveScritableFile.UserValuesCollection);
}
