namespace Sprillholm;

/// <summary>Fills its label once from texts of its own, chosen by the device's language rather than from the tables.</summary>
public sealed class LocalizationString : Component
{
    const string GameName = "{GameName}";

    /// <summary>By language code; the first is the default.</summary>
    public required List<(string lang, string textValue)> mydata;
    public List<(string before, string after)> replaceStrings = [];

    protected override void OnCreated()
    {
        var own = mydata.Skip(1).FirstOrDefault(entry => entry.lang == LanguageDetect.GetISODetected()).textValue;
        var text = string.IsNullOrEmpty(own) ? mydata[0].textValue : own;
        if (text.Contains(GameName))
        {
            if (Assets.Find<BasicSetupData>("BasicPackage/GameNameData") is { } setup)
                text = text.Replace(GameName, setup.gameName);
            else
                Log.Warning(
                    "GameNameData not found in Resources/BasicPackage. Please create one using the Quorvath/BasicPackage/Create Game Name Data menu"
                );
        }
        Object.Get<Label>().Text = replaceStrings.Aggregate(
            text,
            (result, pair) => result.Replace(pair.before, pair.after)
        );
    }
}
