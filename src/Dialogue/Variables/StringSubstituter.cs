using System.Text;

namespace Sprillholm.Dialogue;

/// <summary>Lets registered handlers rewrite a text in a builder that is used again and again.</summary>
public sealed class StringSubstituter(int capacity)
{
    /// <summary>Each answers whether it changed anything.</summary>
    public List<Func<StringBuilder, bool>> Handlers { get; } = new(capacity);
    public StringBuilder Builder { get; } = new();

    public bool Substitute() => Handlers.Count(handler => handler(Builder)) > 0;
}
