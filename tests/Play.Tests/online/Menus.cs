namespace Sprillholm.Play.Tests;

/// <summary>The steps that the online journeys share.</summary>
static class Menus
{
    public static void OpenAccount(this GameDriver game) =>
        game.Follow("MenuButton", "SettingsButton", "AccountButton");

    /// <summary>Asserts that analytics have had each of these events in this run.</summary>
    public static void HasReported(this GameDriver game, params string[] names) =>
        Assert.Empty(names.Except(game.Ask(() => LocalBackend.Shared.Analytics.Events.ConvertAll(sent => sent.Name))));

    public static void Says(this GameDriver game, string target, string key) =>
        Assert.Equal(game.Ask(() => Localization.Get(key)), game.TextOf(target));
}
