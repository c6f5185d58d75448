/*
 * Covers what a first start sends out for adults and minors, and the life of an account from
 * registration to a later start. The first test answers the opening questions itself and so begins
 * with a bare GameDriver, while the others begin in a settled village. What the game sent is read
 * from the recordings of its local backend.
 */
using System.Text;

namespace Sprillholm.Play.Tests;

public class AccountJourney
{
    const string Address = "bo@example.com";
    const string Password = "turnip-soup-42";

    /// <summary>
    /// The two keys type the age: 3 and 0 make an adult of 30, 1 and 2 a child of 12.
    /// </summary>
    [Theory]
    [InlineData("Digit3", "Digit0", true)]
    [InlineData("Digit1", "Digit2", false)]
    public void OnlyAnAdultsFirstStartIsRecorded(string tens, string units, bool adult)
    {
        using var game = new GameDriver();
        game.ClickText("Accept");
        game.Follow(tens, units, "Accept");
        if (adult)
            game.ClickText("No, thanks");
        game.WaitForVillage();
        // Leaves time for late calls, so that the minor's count of zero means something.
        game.Wait(6);

        var events = game.Ask(() => LocalBackend.Shared.Analytics.Events.ConvertAll(sent => sent.Name));
        var otherCalls = game.Ask(() =>
            LocalBackend.Shared.EngineAnalytics.Events.Count
            + LocalBackend.Shared.Push.Requests.Count
            + LocalBackend.Shared.Database.Requests.Count
            + ((LocalAttributionService)AttributionManager.Service).Connections.Count
        );
        // An empty list gives null as its first event, so a minor must have sent no event and made
        // no other call.
        Assert.Equal((adult ? "OnOpenApp" : null, adult), (events.FirstOrDefault(), otherCalls > 0));
        Assert.Equal(adult, events.Contains("Tutorial_Start"));
    }

    [Fact]
    public void APlayerRegistersForgetsThePasswordAndComesBack()
    {
        using var game = GameDriver.Settled();
        // Announced beforehand because the failed login below logs an error, which would otherwise
        // fail the journey.
        game.ExpectError("WrongPassword");
        game.OpenAccount();
        game.Click("Create");
        game.Says("SignUp/Error", "on_create_account_empty_name");
        game.Fill("SignUp/Name", "Bo");
        game.Fill("Email", Address);
        game.Fill("Password", Password);
        game.Follow("Create");
        Assert.Equal(Address, game.TextOf("User"));
        Assert.True(game.Sees("text:x5000 Coins"));

        game.Follow("LogOut", "ToSignIn", "Guest", "LogOut", "ToSignIn");
        Assert.True(game.Ask(() => Scenes.Find<LoginView>()!.loginAsGuestButton.Interactable));
        game.Fill("Email", Address);
        game.Fill("Password", "carrot-soup");
        game.Follow("Login");
        game.Says("SignIn/Error", "on_login_failed");
        game.Follow("Forgot", "Forgot");
        Assert.True(game.Sees("Account_MailSent"));
        var mail = Assert.Single(Directory.GetFiles(game.Ask(() => LocalAuth.Outbox)));
        Assert.StartsWith($"To: {Address}", File.ReadAllText(mail));

        game.Fill("Password", Password);
        game.Follow("Login");
        // The game is closed before its files are searched, so that what it writes on leaving is
        // searched too.
        game.Quit();
        // Both passwords typed here contain "-soup", so one search covers the right and the wrong
        // one. It starts from the folder above the profile, and Latin-1 turns each byte into a
        // character, which lets binary files be searched as well.
        Assert.All(
            Directory.GetFiles(Path.GetDirectoryName(game.Profile)!, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("-soup", File.ReadAllText(file, Encoding.Latin1))
        );
        game.Launch();
        game.WaitForVillage();
        game.OpenAccount();
        // No login was made after this launch, so the session itself must have survived the
        // restart.
        Assert.Equal(Address, game.TextOf("User"));
    }

    [Fact]
    public void AMinorIsNotOfferedAnAccount()
    {
        using var game = GameDriver.Settled(prepare: () => CCPA.PlayerAge = 12);
        game.Follow("MenuButton", "SettingsButton");
        Assert.Equal((true, false), (game.Sees("Settings_Code"), game.Sees("AccountButton")));
    }
}
