namespace Sprillholm;

/// <summary>Which way a piece of furniture faces; the last two are shown as the default.</summary>
public enum DecorationOrientation
{
    Default,
    FlipX,
    FlipY,
    FlipXY,
}

/// <summary>One placed piece of furniture as it is saved.</summary>
public class DecorationSaveData(string decorationGUID, CellBox itemBounds, DecorationOrientation orientation)
{
    public string decorationGUID = decorationGUID;
    public CellBox itemBounds = itemBounds;
    public DecorationOrientation orientation = orientation;
}
