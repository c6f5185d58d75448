namespace Sprillholm;

/// <summary>Switches the language, and the lettering of a sample text. A language that is not shipped changes nothing.</summary>
public sealed class LocalizationTest : Component
{
    public static readonly string[] Codes =
    [
        "en",
        "es",
        "ru",
        "ja",
        "zh-Hans",
        "zh-Hant",
        "de",
        "fr",
        "ms",
        "pt",
        "ko",
    ];

    public required LocalizedRichUiText Text;

    public static void ChangeTo(string code) => Localization.Instance.SelectLanguage(code);

    public void ChangeMaterialIndex(int index)
    {
        (Text.MaterialId, Text.fontApply) = (index, true);
        Text.OnLocalize();
    }
}
