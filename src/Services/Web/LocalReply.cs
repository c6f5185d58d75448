using System.Text.Json;

namespace Sprillholm.Services;

/// <summary>The answers that a local site gives.</summary>
public static class LocalReply
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static HttpResponseMessage Text(string text) => new() { Content = new StringContent(text) };

    /// <summary>Writes a record or an anonymous object.</summary>
    public static HttpResponseMessage Json(object value) => Text(JsonSerializer.Serialize(value, WithFields));

    public static HttpResponseMessage Bytes(byte[] data) => new() { Content = new ByteArrayContent(data) };
}
