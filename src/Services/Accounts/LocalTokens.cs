using System.Security.Cryptography;
using System.Text;

namespace Sprillholm.Services;

/// <summary>The tokens that the local services hand each other. Only their digests are stored, one of each kind to a device.</summary>
static class LocalTokens
{
    public const string Account = "account";

    static readonly ServiceStore Store = new(
        "CREATE TABLE IF NOT EXISTS tokens (kind TEXT, device TEXT, digest TEXT, subject TEXT, PRIMARY KEY (kind, device))"
    );

    // Not from the dice: two profiles with one seed must not get the same ids, and a token must not be guessable.
    public static string NewId() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Issue(string kind, string subject)
    {
        var token = NewId();
        Store.Execute("REPLACE INTO tokens VALUES ($1, $2, $3, $4)", kind, Device.Id, Digest(token), subject);
        return token;
    }

    public static string? SubjectOf(string kind, string token) =>
        Store.Text("SELECT subject FROM tokens WHERE kind = $1 AND digest = $2", kind, Digest(token));

    public static void Revoke(string kind) =>
        Store.Execute("DELETE FROM tokens WHERE kind = $1 AND device = $2", kind, Device.Id);
}
