namespace Sprillholm;

/// <summary>Opens a link in the system's browser, after asking a minor first.</summary>
public sealed class VisitWebsite : Component
{
    public string outAppMessage = "LeaveGame_Message";

    public void GoTo(string url)
    {
        if (!CCPA.isMinor() || outAppMessage == "" || !LinkOutOfGamePopup.TryAsk(Localization.Get(outAppMessage), Open))
            Open();

        void Open()
        {
            if (url == StorePage.Url)
                StorePage.Show();
            else
                Device.OpenUrl(url);
        }
    }
}
