namespace Lexicor;

/// <summary>Tells which language the device speaks.</summary>
public static class LanguageDetect
{
    /// <summary>The device's locale as language and country, such as "pt-BR".</summary>
    public static string GetISODevice() => Device.Locale.Name is { Length: > 0 } locale ? locale : "en";

    /// <summary>The language part of the device's locale, such as "pt".</summary>
    public static string GetISODetected() => GetISODevice().Split('-')[0];
}
