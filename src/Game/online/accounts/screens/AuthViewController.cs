/*
 * Switches the account panel between sign-in, sign-up and cloud data. Each time the panel is
 * enabled it picks the page from the sign-in state, and the links and other views change it
 * afterwards.
 */
namespace Sprillholm;

/// <summary>The account panel, which shows one of its three pages.</summary>
public sealed class AuthViewController : ModalWithClosePopup
{
    public const string Name = "AccountPopup";

    public ScenePart signInView = null!;
    public ScenePart registerView = null!;
    public ScenePart cloudDataView = null!;

    public void CheckLogged() => Show(CloudUtils.IsUserAlreadyLogged() ? cloudDataView : registerView);

    public void SwitchToSignInScreen() => Show(signInView);

    public void SwitchToSignUpScreen() => Show(registerView);

    public void SwitchToCloudDataView() => Show(cloudDataView);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CheckLogged();
    }

    /// <summary>
    /// Compares by reference and sets all three, so showing one page hides the other two.
    /// </summary>
    void Show(ScenePart shown)
    {
        foreach (var view in new[] { signInView, registerView, cloudDataView })
            view.Object.Active = view == shown;
    }
}
