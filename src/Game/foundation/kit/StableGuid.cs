using System.Security.Cryptography;
using System.Text;

namespace Quorvath;

/// <summary>GUIDs derived from names. Saves hold them, so the derivation must never change.</summary>
public static class StableGuid
{
    public static Guid From(string name) =>
        new(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16), bigEndian: true);
}
