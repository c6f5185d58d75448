/*
 * Composes a support mail as a mailto link, which ContactHelpBase opens. Subject and Body return
 * plain text and Link escapes it, so callers must not escape anything beforehand.
 */
using System.Net;

namespace Sprillholm;

/// <summary>Writes the mail that a player sends to support.</summary>
public static class SupportMail
{
    const string ProductName = "Sprillholm";

    /// <summary>The device's id, shuffled and without dashes, for the player to quote.</summary>
    public static string UserId(string deviceId)
    {
        var left = deviceId.ToList();
        var id = "";
        // The index moves on as the list shrinks, so the order is scrambled but the same each
        // time: "ab-cd" gives a, skips the dash, then takes d, c and b, for "adcb".
        for (var step = 0; left.Count > 0; step++)
        {
            var index = step % left.Count;
            if (left[index] != '-')
                id += left[index];
            left.RemoveAt(index);
        }
        return id;
    }

    public static string Subject(string version, EInquiryHelp topic) =>
        $"{ProductName} - :{version}" + (topic == EInquiryHelp.None ? "" : $" - {topic.ToString().ToUpperInvariant()}");

    /// <summary>
    /// The sign after the battery level is the mark: minus for a minor, plus otherwise.
    /// </summary>
    public static string Body(bool markAsMinor) =>
        string.Join(
            "\r\n",
            "The next information will help us understand your issue. You can delete any information that you don't feel comfortable sharing.",
            "",
            $"System: {Device.Model} - {Device.OperatingSystem}",
            $"Language: {LanguageDetect.GetISODevice()}::{LanguageDetect.GetISODetected()}::{Preferences.GetString(Localization.preferenceKey)}",
            $"Battery Level: {Device.BatteryLevel * 100} {(markAsMinor ? '-' : '+')}",
            $"Memory: {Device.MemoryMegabytes}",
            "",
            "Please make sure to check your Spam folder in case you don’t hear from us soon."
        );

    public static string Link(string address, string subject, string body) =>
        $"mailto:{Escape(address)}?subject={Escape(subject)}&body={Escape(body)}";

    /// <summary>
    /// UrlEncode turns a space into + and a real + into %2B, so each + that is left stands for a
    /// space and becomes %20.
    /// </summary>
    static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
