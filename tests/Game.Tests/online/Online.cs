/*
 * Starts the game's online managers for a test and gives short names to the ones that tests use.
 * Start comes first, then a test acts and calls Settle so that pending work can finish.
 */
namespace Sprillholm.Game.Tests;

/// <summary>Brings the online managers up inside a sandbox.</summary>
static class Online
{
    public static LocalBackend Local => LocalBackend.Shared;
    public static CloudBackendManager Backend => CloudBackendManager.Instance;
    public static EmailAuthenticationManager Email => TarvelAuthenticationManager.Instance.EmailAuthenticationManager;
    public static GoogleAuthenticationManager Google =>
        TarvelAuthenticationManager.Instance.GoogleAuthenticationManager;
    /// <summary>
    /// The cast holds while the service that Start installs is in place.
    /// </summary>
    public static LocalGameServices GameServices => (LocalGameServices)GameServicesManager.Service;

    public static void Start(int age = 30)
    {
        (CCPA.PlayerAge, StartupPreferences.HasShownGDPR) = (age, true);
        // Installed before the bootstrapper runs, with a callback that answers true to whatever it
        // is asked.
        GameServicesManager.Service = new LocalGameServices((_, answer) => answer(true));
        Bootstrapper.Execute();
        Settle();
    }

    public static void Settle() => Headless.Step(12);

    /// <summary>
    /// Works only while Settings is a Dictionary underneath; otherwise the cast throws.
    /// </summary>
    public static void UseHost(string service, string url) =>
        ((Dictionary<string, string>)App.Options.Settings)[WebHosts.SettingPrefix + service] = url;

    /// <summary>Answers in place of a local site, whenever the path holds this segment.</summary>
    public static void Answer(string segment, string body) =>
        LocalWeb.Intercept = call => call.Path.Contains(segment) ? LocalReply.Text(body) : null;
}
