namespace Quorvath.CrossPromotion;

/// <summary>One of the studio's games.</summary>
public sealed class TarvelGame
{
    public int pk;
    public int order;

    /// <summary>From 1 it may be promoted; from 2 it comes first.</summary>
    public int cross_promotion;
    public string? name;
    public string? slug;
    public string? colorBG;
    public string? colorFG;
    public string? logo;
    public string? storeIcon;
    public string? socialImage;
    public string? crossPromo;
    public string? intersitial;
    public string? description;
    public string? androidLink;
    public string? iOSLink;

    public string PlatformLink => (OperatingSystem.IsAndroid() ? androidLink : iOSLink) ?? "";

    public Colour ColorFG() => Colour.TryParse(colorFG, out var colour) ? colour : Colour.Black;

    public Colour ColorBG() => Colour.TryParse(colorBG, out var colour) ? colour : Colour.White;
}

/// <summary>The list of games, as it is served and cached.</summary>
public sealed class TarvelGames
{
    public TarvelGame?[]? games;
}
