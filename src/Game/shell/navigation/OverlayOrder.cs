namespace Sprillholm;

/// <summary>The order of the canvases that cover the whole game, from the back.</summary>
public static class OverlayOrder
{
    public const int Speech = 5;
    public const int Answers = 6;
    public const int Fade = 10;
    public const int Curtain = 20;
    public const int GameSplash = 30;
    public const int StudioSplash = 40;
    public const int Prompts = 50;
    public const int ReplayTools = 60;
    public const int Pointers = 70;
}
