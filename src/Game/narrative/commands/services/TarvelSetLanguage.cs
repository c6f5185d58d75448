/*
 * Passes a language's number to Localization and then continues the block; the summary shows that
 * bare number.
 */
namespace Sprillholm;

/// <summary>Switches the game's language.</summary>
[Keyword(null, nameof(_languageCode))]
public sealed class TarvelSetLanguage : Command
{
    public int _languageCode;

    public override Colour EditorColour => EditorColours.Service;

    public override void OnEnter()
    {
        Localization.Instance.SelectLanguage(_languageCode);
        Continue();
    }

    public override string GetSummary() => $"{_languageCode}";
}
