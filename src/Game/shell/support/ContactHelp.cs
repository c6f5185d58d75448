namespace Sprillholm;

/// <summary>The support mail of screens outside the popup stack, which asks through an overlay of its own.</summary>
public sealed class ContactHelp : ContactHelpBase
{
    public string outAppPopupRoute = OutAppMessage.Path;

    protected override bool MarksAsMinor => Preferences.GetInt(CCPA.AgeKey) < CCPA.AgeOfConsent;

    protected override bool TryAsk(string question, Action accepted)
    {
        if (Templates.Find(outAppPopupRoute)?.Build().Find<OutAppMessage>() is not { } overlay)
            return false;
        overlay.SetMessageSimple(question, accepted);
        overlay.Spawn();
        return true;
    }
}
