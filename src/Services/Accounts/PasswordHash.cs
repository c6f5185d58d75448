/*
 * Turns a password into a salted PBKDF2 text and checks a password against such a text. The round
 * count is stored with each hash, so raising Rounds leaves older hashes readable.
 */
using System.Security.Cryptography;

namespace Sprillholm.Services;

/// <summary>A password as it is stored: "rounds:salt:hash".</summary>
static class PasswordHash
{
    const int Rounds = 210_000;

    public static string Make(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{Rounds}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(password, salt, Rounds))}";
    }

    /// <summary>Throws <see cref="DamagedRecordException"/> for a stored text that no <see cref="Make"/> wrote.</summary>
    public static bool Matches(string password, string stored)
    {
        // Accepts 1,000 to 2,100,000 rounds, 32 hex digits of salt and 64 of hash. Checking the
        // digits here keeps Convert.FromHexString from throwing a different exception below.
        if (
            stored.Split(':') is not [var rounds, var salt, var hash]
            || !int.TryParse(rounds, out var count)
            || count is < 1000 or > 10 * Rounds
            || !IsHex(salt, 16)
            || !IsHex(hash, 32)
        )
            throw new DamagedRecordException("a password hash that cannot be read");
        // Compares in a time that does not depend on where the bytes differ.
        return CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), count),
            Convert.FromHexString(hash)
        );
    }

    static bool IsHex(string text, int bytes) => text.Length == 2 * bytes && text.All(char.IsAsciiHexDigit);

    static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, 32);
}
