namespace Sprillholm.Engine;

/// <summary>The colours and words of the widgets that the engine draws by itself. A game sets its own at start-up.</summary>
public static class Skin
{
    public static Colour Ink { get; set; } = Colour.Hex("#5b4038");
    public static Colour Paper { get; set; } = Colour.Hex("#fff6e3");
    public static Colour Groove { get; set; } = Colour.Hex("#f3dfb8");
    public static Colour Accent { get; set; } = Colour.Hex("#8cc66d");
    public static Colour Danger { get; set; } = Colour.Hex("#f28b74");
    public static float OutlineWidth { get; set; } = 4.5f;
}
