namespace Sprillholm;

/// <summary>Starts the attribution services during the studio splash.</summary>
public sealed class AttributionManager : Component
{
    public static IAttributionService Service { get; set; } = new LocalAttributionService();

    public IEnumerable<Wait> FirstConnect(bool firstTime, Template? aTTPrePrompt)
    {
        yield return Wait.Seconds(1.4f);
    }
}
