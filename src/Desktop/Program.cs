using System.CommandLine;
using System.Runtime;
using Sprillholm.Desktop;

WindowsConsole.AttachToParent();
HarmlessConsole.Install();

var profile = new Option<string>("--profile")
{
    Description = "The folder that holds your village.",
    HelpName = "DIR",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            GameWindow.Title,
            "profile"
        ),
};
var services = new Option<string>("--services")
{
    Description = "The folder of the local accounts and cloud slots; by default, in the profile folder.",
    HelpName = "DIR",
};
var hosts = new Option<string[]>("--host")
{
    Description = "A server for rewards, studio, crosspromo, store, accounts or qa, in place of the built-in one.",
    HelpName = "NAME=URL",
};
var offline = new Option<bool>("--offline") { Description = "Plays as if there were no network." };
var scene = new Option<string>("--scene") { Description = "Opens a test scene, on a new scratch profile." };
scene.AcceptOnlyFromAmong(Sprillholm.TestScenes.Names);
var size = new Option<string>("--size")
{
    Description = "The window's size; by default, as you left it.",
    HelpName = "WxH",
};
var command = new RootCommand("Sprillholm, a cosy village to build, furnish and dress.")
{
    profile,
    services,
    hosts,
    offline,
    scene,
    size,
};
PlayersHelp.Fit(command, (scene, [.. Sprillholm.TestScenes.Names]));
command.SetAction(line =>
{
    DisplayDriver.Choose();
    try
    {
        var asked = line.GetValue(size) is { } wanted ? Screen.ParseSize(wanted) : (Int2?)null;
        var settings = new Dictionary<string, string>();
        if (line.GetValue(services) is { } folder)
            settings["services"] = Path.GetFullPath(folder);
        foreach (var host in line.GetValue(hosts) ?? [])
        {
            if (host.Split('=', 2) is not [var name, var url])
                return Refusal.Show($"\"{host}\" is not a host like rewards=https://example.com.");
            settings[Sprillholm.Services.WebHosts.SettingPrefix + name] = url;
        }
        if (line.GetValue(offline))
            settings["offline"] = "";
        var profileFolder = line.GetRequiredValue(profile);
        if (line.GetValue(scene) is { } first)
        {
            settings[Scenes.FirstSceneSetting] = first;
            profileFolder = Path.Combine(Directory.CreateTempSubdirectory("sprillholm-").FullName, "profile");
        }
        // Before the window opens, so that a game refused its profile shows nothing but the reason.
        if (Claim(Path.GetFullPath(profileFolder)) is { } refused)
            return refused;
        CompileAhead(profileFolder);
        // Read meanwhile: the window opening needs none of it, and the save being judged none of the window.
        ShippedContent.StartReading();
        App.StartOpening(Path.GetFullPath(profileFolder), GameWindow.GameAssemblies);
        var last = asked is null ? WindowPlacement.Read(line.GetRequiredValue(profile)) : null;
        using var window = new GameWindow(asked ?? GameWindow.FirstSize, last);
        GameLoop.Play(window, window.OptionsFor(profileFolder) with { Settings = settings });
        // Only a game that ran keeps its window: one that found its profile taken must not move the other's.
        window.Placement.Write(line.GetRequiredValue(profile));
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or ContentException or FormatException)
    {
        return Refusal.Show(exception.Message);
    }
});

var parsed = command.Parse(args);
return parsed.Errors is [var first, ..]
    ? Refusal.Show(OptionMistakes.Explain(parsed))
    : parsed.Invoke(new() { ProcessTerminationTimeout = null });

// A game that holds the profile already comes to the front once the player has read why this one stops: sooner, it
// would cover the message.
static int? Claim(string profileFolder)
{
    try
    {
        App.Claim(profileFolder);
        return null;
    }
    catch (StartupException taken) when (taken.ProfileInUse)
    {
        var exitCode = Refusal.Show(taken.Message);
        Doorbell.Ring(profileFolder);
        return exitCode;
    }
}

// Another core compiles whatever the last start needed while the splash plays, so that the village does not wait for it.
static void CompileAhead(string profileFolder)
{
    ProfileOptimization.SetProfileRoot(profileFolder);
    ProfileOptimization.StartProfile("startup.cache");
}
