namespace Sprillholm.Services;

/// <summary>What the game and the QA server agree on.</summary>
public sealed class QaSettings
{
    /// <summary>The code that opens the cheat menu and switches a device's QA mode on. In lower case, as codes are sent.</summary>
    public string code = "";

    /// <summary>Completes a tester's address that has no "@".</summary>
    public string staffMailDomain = "";

    public static QaSettings Current => field ??= RecordJson.ReadContent<QaSettings>("data/Qa/QaSettings.json");
}
