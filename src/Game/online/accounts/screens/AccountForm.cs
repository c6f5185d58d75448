namespace Sprillholm;

/// <summary>What the sign-in and sign-up pages share: an address, a password, a line for complaints and the other ways in.</summary>
public abstract class AccountForm : Component
{
    public Label errorMessage = null!;
    public TextField emailField = null!;
    public TextField passwordField = null!;
    public ScenePart rrssButtons = null!;

    protected static CloudBackendManager Backend => CloudBackendManager.Instance;
    protected static TarvelAuthenticationManager Authentication => TarvelAuthenticationManager.Instance;

    /// <summary>The backend's events that the page hears while it shows.</summary>
    protected abstract (Signal Event, Action Listener)[] Listeners { get; }

    protected string? EmailFault =>
        emailField.Text == "" ? "on_create_account_mail_empty"
        : CloudUtils.IsValidEmail(emailField.Text) ? null
        : "on_create_account_invalid_mail";

    protected string? CredentialsFault =>
        EmailFault ?? (passwordField.Text == "" ? "on_create_account_empty_pass" : null);

    public void OnLoginWithGoogleButton()
    {
        Complain(null);
        Authentication.GoogleAuthenticationManager.SignInWithGoogle(errorMessage.Text);
    }

    /// <summary>Shows a key's text, or clears the line.</summary>
    /// <returns>Whether there was a complaint.</returns>
    protected bool Complain(string? key)
    {
        errorMessage.Text = key is null ? "" : Localization.Get(key);
        return key is not null;
    }

    protected void CheckConnection()
    {
        var online = rrssButtons.Object.Active = CloudUtils.InternetAvailable();
        Complain(online ? null : "internet_connection_error");
    }

    protected override void OnEnabled()
    {
        emailField.Text = passwordField.Text = "";
        foreach (var (signal, listener) in Listeners)
            signal.Add(listener);
        CheckConnection();
    }

    protected override void OnDisabled()
    {
        foreach (var (signal, listener) in Listeners)
            signal.Remove(listener);
    }
}
