namespace Sprillholm;

/// <summary>What a support mail is about.</summary>
public enum EInquiryHelp
{
    None,
    Bug,
    Purchase,
    Suggestion,
    Other,
}
