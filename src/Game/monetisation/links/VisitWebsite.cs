namespace Sprillholm;

/// <summary>Opens a link in the system's browser, after asking a minor first.</summary>
public sealed class VisitWebsite : Component
{
    public string outAppMessage = "LeaveGame_Message";

    /// <param name="picturesFolder">Where the player's pictures are, said if the link cannot be opened.</param>
    public void GoTo(string url, string? picturesFolder = null)
    {
        if (!CCPA.isMinor() || outAppMessage == "" || !LinkOutOfGamePopup.TryAsk(Localization.Get(outAppMessage), Open))
            Open();

        void Open()
        {
            if (url == StorePage.Url)
                StorePage.Show();
            else
                OutsideLink.Open(url, picturesFolder);
        }
    }
}
