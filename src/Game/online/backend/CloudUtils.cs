/*
 * Answers small questions about age, login, network and email for the online features, and makes
 * random nonces and their hashes.
 */
using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;

namespace Sprillholm;

/// <summary>Small questions that the online features share.</summary>
public static class CloudUtils
{
    const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    /// <summary>
    /// TryCreate also accepts a display name around the address. Comparing the parsed address with
    /// the whole text refuses that form.
    /// </summary>
    public static bool IsValidEmail(string text) =>
        MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;

    public static bool InternetAvailable() => Network.IsReachable;

    public static bool IsUserAdult() => !CCPA.isMinor();

    public static bool IsUserAlreadyLogged() => IsUserAdult() && CloudBackendManager.IsLoggedIn();

    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(NonceAlphabet, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>
    /// Gives 64 lowercase hexadecimal digits, two for each of the hash's 32 bytes.
    /// </summary>
    public static string GenerateSHA256NonceFromRawNonce(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
