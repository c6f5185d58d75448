namespace Sprillholm;

/// <summary>Opens a web page without asking.</summary>
public sealed class GoToWebsite : Component
{
    public void Go_to_website(string url) => OutsideLink.Open(url);
}
