namespace Sprillholm;

/// <summary>The sign-in page.</summary>
public sealed class LoginView : AccountForm
{
    public Label recoverPassTxt = null!;
    public Button loginButton = null!;
    public Button loginAsGuestButton = null!;
    public ScenePart passMsg = null!;

    // A second mail needs a new address.
    bool mailSent;

    protected override (Signal, Action)[] Listeners =>
        [
            (Backend.AuthOnSignInCancel, OnSignInCancel),
            (Backend.AuthOnSignInFailure, OnSignInFailure),
            (Backend.OnMailSent, OnRecoveryPass),
            (Backend.OnFailedMSG, OnFailed),
        ];

    public void OnEmailAndPasswordLoginButton()
    {
        if (Complain(CredentialsFault))
            return;
        loginButton.Interactable = false;
        Authentication.EmailAuthenticationManager.SignInWithEmailAndPasswordAsync(
            emailField.Text,
            passwordField.Text,
            errorMessage.Text
        );
    }

    public void OnGuestLoginButton()
    {
        loginAsGuestButton.Interactable = false;
        Backend.SignInAnonymously();
    }

    public void OnSentPasswordMail()
    {
        if (!mailSent && !Complain(EmailFault))
            Backend.ChangePass(emailField.Text, errorMessage.Text);
    }

    public void OnEndEmailInsert(string text) => mailSent &= text == "";

    protected override void OnEnabled()
    {
        base.OnEnabled();
        AllowSignIn();
        passMsg.Object.Active = mailSent = false;
        recoverPassTxt.Localized("Account_Forgot");
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            CheckConnection();
    }

    void OnRecoveryPass()
    {
        passMsg.Object.Active = mailSent = true;
        recoverPassTxt.Localized("on_recovery_pass");
        Complain(null);
    }

    void OnFailed() => loginButton.Interactable = true;

    void OnSignInCancel()
    {
        Complain("on_login_canceled");
        AllowSignIn();
    }

    void OnSignInFailure()
    {
        Complain("on_login_failed");
        AllowSignIn();
    }

    void AllowSignIn() => loginButton.Interactable = loginAsGuestButton.Interactable = true;
}
