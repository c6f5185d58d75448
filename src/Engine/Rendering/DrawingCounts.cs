namespace Sprillholm.Engine;

/// <summary>
/// What the drawing has done since the start, for the workbench's figures: costs that show only as a slow frame now and
/// then, when what is on screen changes.
/// </summary>
public static class DrawingCounts
{
    /// <summary>Times that the list the screen is drawn from was built afresh.</summary>
    public static int ListRebuilds { get; internal set; }

    /// <summary>Atlas pages copied from the surfaces that they are filled on, whole or in part.</summary>
    public static int PageCopies { get; internal set; }

    /// <summary>Flushes of the graphics driver asked for while a frame was drawn, beside the one that ends it.</summary>
    public static int FlushesInFrame { get; internal set; }
}
