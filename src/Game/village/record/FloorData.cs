namespace Sprillholm;

/// <summary>One floor of a house as it is saved.</summary>
public class FloorData(bool isUnlocked)
{
    public const string DefaultWallpaper = "6d1374f7538ae5c49bb5d46c4f3c5134";

    public bool isUnlocked = isUnlocked;
    public int moduleTradingId = 5;
    public string wallpaperGUID = DefaultWallpaper;
}
