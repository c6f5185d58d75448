namespace Lexicor;

/// <summary>The way a language is read.</summary>
public enum LanguageDirection
{
    LeftToRight,
    RightToLeft,
}
