namespace Sprillholm.Play.Tests;

/// <summary>The steps that the online journeys share.</summary>
static class Menus
{
    public static void ClickThrough(this GameDriver game, params string[] targets)
    {
        foreach (var target in targets)
        {
            game.Click(target);
            game.Wait(0.6);
        }
    }

    public static void OpenAccount(this GameDriver game) =>
        game.ClickThrough("MenuButton", "SettingsButton", "AccountButton");

    public static void Says(this GameDriver game, string target, string key) =>
        Assert.Equal(game.Ask(() => Localization.Get(key)), game.TextOf(target));
}
