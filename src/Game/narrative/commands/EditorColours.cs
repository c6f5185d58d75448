namespace Sprillholm;

/// <summary>The colours that tell families of commands apart in a listing.</summary>
static class EditorColours
{
    public static readonly Colour Village = Colour.Hex("#77c8c5");
    public static readonly Colour AutoFilled = Colour.Hex("#6496a0");
    public static readonly Colour Flow = Colour.Hex("#fdfd96");
    public static readonly Colour Service = Colour.Hex("#b8d2eb");
}
