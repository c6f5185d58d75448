namespace Sprillholm;

/// <summary>The drawing order of the town within the default sorting layer. All of it is behind order 0.</summary>
public static class TownOrder
{
    public const int Sky = -100;
    public const int Ground = -90;
    public const int Scenery = -80;
    public const int Wallpaper = -60;
    public const int Grid = -55;
    public const int Walls = -50;
    public const int Beams = -45;
    public const int Roof = -40;
    public const int Site = -30;
    public const int Signs = -20;
}
