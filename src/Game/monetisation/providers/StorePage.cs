namespace Sprillholm;

/// <summary>Stands in for the game's page in an app store, which a desktop cannot open.</summary>
public static class StorePage
{
    public const string ApplicationId = "com.quorvath.sprillholm";
    public const string Url = $"market://details?id={ApplicationId}";

    public static void Show() =>
        ProviderScreen.Ask(
            "StorePage",
            980,
            _ => { },
            close =>
                [
                    Ui.Title("StorePage_Title"),
                    Ui.Icon("icons/heart", 180).With(new Idling { Pulse = 0.06f }),
                    Ui.Paragraph("StorePage_Message"),
                    Ui.Accept(clicked: () => close(true)),
                ]
        );
}
