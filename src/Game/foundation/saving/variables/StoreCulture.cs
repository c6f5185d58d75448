using System.Globalization;

namespace Quorvath.TarvelFramework;

/// <summary>The culture of every number and date in the game, so that a save reads the same in any country.</summary>
public static class StoreCulture
{
    public static CultureInfo Culture { get; } = Create();

    [StartupHook(StartupPhase.BeforeFirstScene)]
    public static void Install() => CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = Culture;

    static CultureInfo Create()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = "yyyy-MM-dd";
        culture.DateTimeFormat.LongTimePattern = "HH:mm:ss.fffffff";
        culture.DateTimeFormat.FullDateTimePattern = "yyyy-MM-ddTHH:mm:ss.fffffff";
        return CultureInfo.ReadOnly(culture);
    }
}
