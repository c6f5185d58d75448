namespace Sprillholm;

/// <summary>The data asset "Support": where links lead and where mail goes.</summary>
public sealed class SupportSettings
{
    public string privacyUrl = "";
    public string chatInviteUrl = "";
    public string photoFeedUrl = "";
    public string newsFeedUrl = "";
    public string faqUrl = "";
    public string helpDeskAddress = "";
    public string minorsAddress = "";

    public static SupportSettings Current => Assets.Get<SupportSettings>("Support");
}
