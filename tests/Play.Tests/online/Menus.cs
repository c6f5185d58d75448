namespace Sprillholm.Play.Tests;

/// <summary>The steps that the online journeys share.</summary>
static class Menus
{
    public static void OpenAccount(this GameDriver game) =>
        game.Follow("MenuButton", "SettingsButton", "AccountButton");

    public static void Says(this GameDriver game, string target, string key) =>
        Assert.Equal(game.Ask(() => Localization.Get(key)), game.TextOf(target));
}
