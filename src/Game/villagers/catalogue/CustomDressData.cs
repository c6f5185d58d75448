namespace Sprillholm;

/// <summary>A dress with spare fields, for a profile that needs to say more about its dresses.</summary>
public sealed class CustomDressData : DressData
{
    public string Text { get; init; } = "";
    public int Counter { get; init; }
    public float Fraction { get; init; }
    public bool Boolean { get; init; }
}
