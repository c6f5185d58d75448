/*
 * Handles the sign-up page. The button checks the fields, locks itself and starts the creation; a
 * failure, a cancellation or an error message from the backend unlocks it. A success has no
 * listener here, so the button stays locked until the page is next enabled.
 */
namespace Sprillholm;

/// <summary>The sign-up page.</summary>
public sealed class RegisterView : AccountForm
{
    public TextField displayNameField = null!;
    public Button createAccountButton = null!;

    protected override (Signal, Action)[] Listeners =>
        [
            (Backend.AuthOnCreateFailure, OnCreateFailure),
            (Backend.AuthOnCreateCancel, OnCreateCancel),
            (Backend.OnFailedMSG, AllowCreation),
        ];

    public void OnCreateAccountButton()
    {
        // Name, address and password are checked in that order and only the first fault shows:
        // with all three empty, the player reads about the name.
        if (Complain(displayNameField.Text == "" ? "on_create_account_empty_name" : CredentialsFault))
            return;
        createAccountButton.Interactable = false;
        Authentication.EmailAuthenticationManager.CreateUserWithEmailAndPasswordAsync(
            emailField.Text,
            passwordField.Text,
            displayNameField.Text,
            errorMessage.Text
        );
    }

    protected override void OnEnabled()
    {
        // The base clears the address and the password but not the name, which stays as typed.
        base.OnEnabled();
        AllowCreation();
    }

    void OnCreateFailure()
    {
        Complain("on_create_failure");
        AllowCreation();
    }

    void OnCreateCancel()
    {
        Complain("on_create_cancel");
        AllowCreation();
    }

    void AllowCreation() => createAccountButton.Interactable = true;
}
