using System.Text;

namespace Sprillholm.Services;

/// <summary>The fields of a url-encoded form, in order.</summary>
public sealed class WebForm : List<KeyValuePair<string, string>>
{
    public void Add(string name, string value) => Add(new(name, value));
}

/// <summary>One section of a multipart form.</summary>
public sealed record FormSection(string Name, byte[] Data, string? FileName = null)
{
    public FormSection(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text)) { }

    public string Text => Encoding.UTF8.GetString(Data);
}
