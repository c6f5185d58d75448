/*
 * Handles the sign-in page: password login, guest login and the mail for a forgotten password. A
 * press locks its button and starts a backend call; the answer comes back through the signals in
 * Listeners, which AccountForm connects only while the page is enabled. Enabling the page resets
 * the buttons, the mail note and the recovery link.
 */
namespace Sprillholm;

/// <summary>The sign-in page.</summary>
public sealed class LoginView : AccountForm
{
    public Button recoverPassButton = null!;
    public Label recoverPassTxt = null!;
    public Button loginButton = null!;
    public Button loginAsGuestButton = null!;
    public ScenePart passMsg = null!;

    /// <summary>
    /// Every read builds new delegates, yet OnDisabled can still match them, since delegates of the
    /// same method and target are equal.
    /// </summary>
    protected override (Signal, Action)[] Listeners =>
        [
            (Backend.AuthOnSignInCancel, OnSignInCancel),
            (Backend.AuthOnSignInFailure, OnSignInFailure),
            (Backend.OnMailSent, OnRecoveryPass),
            (Backend.OnFailedMSG, OnFailed),
        ];

    public void OnEmailAndPasswordLoginButton()
    {
        // A fault ends the attempt before the button is locked, so the player can correct the
        // input and press again.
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
        // Only the address is checked, since the player has no password to give here.
        if (!Complain(EmailFault))
            Backend.ChangePass(emailField.Text, errorMessage.Text);
    }

    /// <summary>
    /// Called when editing of the address ends; an empty address does not arm the link again.
    /// </summary>
    public void OnEndEmailInsert(string text)
    {
        if (text != "")
            ArmPasswordRecovery();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        AllowSignIn();
        passMsg.Object.Active = false;
        ArmPasswordRecovery();
        recoverPassTxt.Localized("Account_Forgot");
    }

    protected override void OnFocusChanged(bool focused)
    {
        // The connection may have changed while the game was in the background. The check also
        // rewrites the complaint line.
        if (focused)
            CheckConnection();
    }

    void OnRecoveryPass()
    {
        // A second mail needs a new address.
        recoverPassButton.Clicked.Clear();
        passMsg.Object.Active = true;
        recoverPassTxt.Localized("on_recovery_pass");
        Complain(null);
    }

    /// <summary>
    /// Clearing first keeps it at one listener, so a click asks for one mail. The link already got
    /// this listener when it was built, and this method runs again at each opening and after each
    /// edit.
    /// </summary>
    void ArmPasswordRecovery()
    {
        recoverPassButton.Clicked.Clear();
        recoverPassButton.Clicked.Add(OnSentPasswordMail);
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
