namespace Sprillholm;

/// <summary>Hands a link to the system, and tells the player when this computer has nothing that opens it.</summary>
public static class OutsideLink
{
    /// <param name="picturesFolder">Also said, for links about the player's pictures: where the game keeps them.</param>
    public static void Open(string url, string? picturesFolder = null)
    {
        if (!Device.OpenUrl(url))
            Tell(url, picturesFolder);
    }

    static void Tell(string url, string? picturesFolder) =>
        ProviderScreen.Ask(
            "LinkNotOpened",
            1100,
            _ => { },
            close =>
                [
                    Ui.Title("LinkNotOpened_Title"),
                    Ui.Paragraph("LinkNotOpened_Text"),
                    Ui.Well(Copyable(Shown(url))),
                    picturesFolder is null
                        ? null
                        : Ui.Well(Ui.Note("LinkNotOpened_Pictures"), Copyable(picturesFolder).Named("Folder"))
                            .Spaced(6),
                    Ui.Accept(clicked: () => close(true)),
                ]
        );

    // A mail link carries its subject and text along; the player needs only the address.
    static string Shown(string url) =>
        url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)
            ? Uri.UnescapeDataString(url["mailto:".Length..].Split('?')[0])
            : url;

    static Label Copyable(string text) =>
        new Label(text, Theme.SmallSize) { Rich = false }
            .Named("Address")
            .Sized(0, 0)
            .Wide();
}
