/*
 * Runs accounts through creation, sign-in, linking, sign-out and deletion against the local
 * backend. Listen turns the backend's events into a list of short words, so a test can compare
 * which events were raised and in what order. Each test calls Start first, then Listen, then acts
 * and settles before it looks at the list.
 */
using static Sprillholm.Game.Tests.Online;

namespace Sprillholm.Game.Tests;

public class SignInTests
{
    const string Address = "bo@example.com";

    /// <summary>
    /// Each case breaks one rule: a password of five characters, an address already taken but for
    /// its capitals, and an address without a domain.
    /// </summary>
    [Theory]
    [InlineData("new@example.com", "12345", "WeakPassword", "on_weak_password")]
    [InlineData("BO@example.com", "long enough", "EmailAlreadyInUse", "on_email_in_use")]
    [InlineData("new", "long enough", "InvalidEmail", "on_create_account_invalid_mail")]
    public void ARefusedAccountSaysWhy(string email, string password, string error, string key) =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError(error);
            Start();
            // This account is made before Listen is called, so its own events do not appear in the
            // list.
            Email.CreateUserWithEmailAndPasswordAsync(Address, "long enough", "Bo", "");
            Settle();
            var heard = Listen();
            Email.CreateUserWithEmailAndPasswordAsync(email, password, "Bea", "");
            Settle();
            Assert.Equal(["message", "login error", "create failure"], heard);
            // The refusal must leave the first user signed in, hence the name Bo.
            Assert.Equal(
                (Localization.Get(key), "Bo"),
                (CloudBackendErrorHandler.errorMessage, CloudBackendManager.backendUser!.DisplayName)
            );
        });

    /// <summary>
    /// The steps are one sign-in and two sign-outs. Without a forced fault the second sign-out is
    /// silent. If only GetIdToken fails, the user has already signed in, so success is followed by
    /// failure and there is still a session to sign out of.
    /// </summary>
    [Theory]
    [InlineData(null, true, "success, cloud, out")]
    [InlineData("SignInAnonymously", true, "cancel")]
    [InlineData("SignInAnonymously", false, "failure")]
    [InlineData("GetIdToken", false, "success, failure, out")]
    public void AGuestSignsInAndOutOnceUnlessAStepGoesWrong(string? operation, bool cancelled, string expected) =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("Async ");
            Start();
            var heard = Listen();
            if (operation is not null)
                Local.Auth.Force(operation, cancelled ? ServiceResult.Cancellation : ServiceError.Failure);
            foreach (var step in new Action[] { Backend.SignInAnonymously, Backend.SignOut, Backend.SignOut })
            {
                // Each step settles before the next, so the words in the list follow the order of
                // the steps.
                step();
                Settle();
            }
            Assert.Equal(expected, string.Join(", ", heard));
        });

    [Theory]
    [InlineData(12)]
    [InlineData(30)]
    public void NothingIsSentForAMinorOrAfterAnOptOut(int age) =>
        Sandbox.Run(() =>
        {
            Start(age);
            // Each case has one reason for refusal: at 12 the age alone, as the opt-out is 0, and
            // at 30 the opt-out alone.
            CCPA.CCPAOptOut(age > 16 ? 1 : 0);
            var heard = Listen();
            Backend.SignInAnonymously();
            Google.SignInWithGoogle("");
            Email.SignInWithEmailAndPasswordAsync(Address, "long enough", "");
            Email.CreateUserWithEmailAndPasswordAsync(Address, "long enough", "Bo", "");
            Backend.ChangePass(Address, "");
            Settle();
            // Five calls give four words, as ChangePass raises none of the events listened to.
            Assert.Equal(["failure", "failure", "failure", "create failure"], heard);
            // Nothing may have reached either service, during Start included.
            Assert.Empty(Local.Auth.Requests.Concat(GameServices.Requests));
        });

    [Fact]
    public void AnAccountCanGainAndLoseWaysInAndBeDeleted() =>
        Sandbox.Run(() =>
        {
            Array.ForEach(
                ["ProviderId: password", "ReauthenticateAsync encountered an error: WrongPassword", "UserNotFound"],
                Headless.ExpectError
            );
            Start();
            var (heard, providers) = (Listen(), Backend.AuthProvidersManager);
            Google.SignInWithGoogle("");
            Settle();
            Assert.Equal(["success", "cloud"], heard);
            // The sign-in has just filled both tokens, and neither may show up in the log.
            Assert.DoesNotContain(
                Headless.LogLines,
                line => line.Contains(GameServices.IdToken!) || line.Contains(GameServices.ServerAuthCode!)
            );

            // These four calls go out without settling in between. The wrong password must fail on
            // its own, so the success line appears once, for Google, and Google is unlinked only
            // after that.
            Email.LinkWithEmailAndPassword(Address, "long enough", "", null);
            Email.ReAuthenticateAsync(Address, "not the one", "");
            Google.ReAuthenticateAsync("");
            providers.UnlinkAccountWithProviderId(ProvidersID.Google, null);
            Settle();
            Assert.Single(Headless.LogLines, "User reauthenticated successfully.");
            Assert.Equal(
                (2, true, false),
                (
                    providers.GetAllProviders(),
                    providers.CheckIfProviderIsLogged(ProvidersID.Email),
                    providers.CheckIfProviderIsLogged(ProvidersID.Google)
                )
            );

            // Read before the deletion, because deleting the account must lead to a new device id.
            var deviceId = GraphqlServices.GetCloudDeviceId();
            Backend.DeleteAccount();
            Settle();
            Email.SignInWithEmailAndPasswordAsync(Address, "long enough", "");
            Settle();
            // The first two words belong to the Google sign-in. Deleting gives out, and the
            // sign-in that follows ends in failure because the account no longer exists.
            Assert.Equal(["out", "message", "failure"], heard[2..]);
            Assert.NotEqual(deviceId, GraphqlServices.GetCloudDeviceId());
        });

    [Fact]
    public void AServiceStoreThatCannotBeOpenedFailsTheSignInAndNothingElse() =>
        Sandbox.Run(() =>
        {
            Array.ForEach(["The user node cannot be read", "SignInAnonymouslyAsync"], Headless.ExpectError);
            // A directory at the path of the store's file makes opening that file fail. It has to
            // be there before Start.
            Directory.CreateDirectory(ServiceStore.FilePath);
            Start();
            var heard = Listen();
            Backend.SignInAnonymously();
            Settle();
            Assert.Equal(["failure"], heard);
        });

    /// <summary>
    /// Call it after Start, since it subscribes to the running backend. Events raised earlier are
    /// missed, and a second call would add a second set of handlers beside the first.
    /// </summary>
    static List<string> Listen()
    {
        List<string> heard = [];
        Backend.OnLoginSuccess.Add(() => heard.Add("success"));
        Backend.OnFailedMSG.Add(() => heard.Add("message"));
        Backend.OnLoginError.Add(() => heard.Add("login error"));
        Backend.AuthOnCreateFailure.Add(() => heard.Add("create failure"));
        Backend.AuthOnSignInFailure.Add(() => heard.Add("failure"));
        Backend.AuthOnSignInCancel.Add(() => heard.Add("cancel"));
        CloudBackendManager.AuthOnSignIn += () => heard.Add("cloud");
        CloudBackendManager.AuthOnSignOut += () => heard.Add("out");
        return heard;
    }
}
