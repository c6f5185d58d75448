namespace Sprillholm.Services;

/// <summary>Where each web service lives. While a host is unset, its name is one that only <see cref="LocalWeb"/> answers.</summary>
public static class WebHosts
{
    public const string SettingPrefix = "host:";
    const string LocalSuffix = ".sprillholm.invalid";

    /// <summary>The base address of a service, such as "rewards", without a closing slash.</summary>
    public static string Of(string service) =>
        App.Options.Settings.GetValueOrDefault(SettingPrefix + service)?.TrimEnd('/') ?? Local(service);

    public static string Local(string service) => $"http://{service}{LocalSuffix}";

    internal static string? LocalServiceOf(Uri address) =>
        address.Host.EndsWith(LocalSuffix, StringComparison.Ordinal) ? address.Host[..^LocalSuffix.Length] : null;
}
