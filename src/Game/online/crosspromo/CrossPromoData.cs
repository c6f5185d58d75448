namespace QuorvathCrossPromo;

/// <summary>The cross-promotion service's answer.</summary>
public sealed class CrossPromoData
{
    public CrossPromoConfig? data;

    /// <summary>None when the text is no configuration. Apps and media whose names could leave the cache are dropped.</summary>
    public static CrossPromoConfig? Parse(string text)
    {
        if (
            !ValueText.TryParse(text, out CrossPromoData? answer)
            || answer?.data is not { application: { } game } config
        )
            return null;
        game.crossSale = game.crossSale.FindAll(app => CrossPromoCache.IsPlainName(app?.id));
        foreach (var app in game.crossSale)
            app.media = app.media.FindAll(media => CrossPromoCache.IsPlainName(media?.filename));
        return config;
    }
}

/// <summary>What to promote, and where its media are.</summary>
public sealed class CrossPromoConfig
{
    public CrossPromoCurrentApplication? application;
    public string? cdnUrl;
}

/// <summary>This game, as the service knows it.</summary>
public sealed class CrossPromoCurrentApplication
{
    public string? id;
    public string? name;
    public string? appleId;
    public string? googleId;

    /// <summary>The fewest seconds between two adverts.</summary>
    public int spacingLength;
    public List<CrossPromoPromotedApplication> crossSale = [];
}

/// <summary>An app to advertise.</summary>
public sealed class CrossPromoPromotedApplication
{
    public string id = "";
    public string? name;
    public string? appleId;
    public string? googleId;
    public List<CrossPromoMedia> media = [];

    /// <summary>Its number of tickets in the draw.</summary>
    public int weight;
    public string? impressionUrl;
    public string? clickUrl;
}

/// <summary>This game's own store ids.</summary>
public sealed class CrossPromoID : DataAsset
{
    public const string Path = "CrossPromo/CrossPromoID";

    public string appleId = "";
    public string googleId = "";
}
