namespace Sprillholm;

/// <summary>Hands a support mail to the player's mail program, after asking a minor first.</summary>
public abstract class ContactHelpBase : Component
{
    public Label? userIDText;
    public Label? gameVersionText;
    public Label? mailTitle;

    /// <summary>The key of the question put to a minor.</summary>
    public string outAppMessage = "LeaveGame_Message";
    EInquiryHelp inquiryType;

    protected virtual bool MarksAsMinor => CCPA.isMinor();

    static string Address =>
        CCPA.isMinor() ? SupportSettings.Current.minorsAddress : SupportSettings.Current.helpDeskAddress;
    static string Version => Assets.Get<string>("GameVersion");

    public void SetInquiry(EInquiryHelp topic) => inquiryType = topic;

    public void SendEmail()
    {
        if (!CCPA.isMinor() || outAppMessage == "" || !TryAsk(Localization.Get(outAppMessage), OpenMail))
            OpenMail();
    }

    /// <returns>False if the question cannot be shown.</returns>
    protected abstract bool TryAsk(string question, Action accepted);

    protected override void OnEnabled() => mailTitle?.Text = Address;

    protected override void OnStarted()
    {
        userIDText?.Text = $"ID: {SupportMail.UserId(Device.Id)}";
        gameVersionText?.Text = Version;
    }

    void OpenMail() =>
        OutsideLink.Open(
            SupportMail.Link(Address, SupportMail.Subject(Version, inquiryType), SupportMail.Body(MarksAsMinor))
        );
}
