namespace Sprillholm;

/// <summary>How the full-screen fade looks: it covers wherever a grey texture is darker than a threshold.</summary>
public sealed class FadeMaterial
{
    public const string Path = "FadeMaterial/TransitionShaderWithTexture";

    public float Threshold { get; set; }
    public Sprite? Texture { get; set; }

    /// <summary>Tiled over the screen as it becomes covered.</summary>
    public Sprite? Pattern { get; set; }

    /// <summary>The width of a paler band that runs ahead of the edge, as a share of the whole fade.</summary>
    public float Border { get; set; }

    /// <summary>Turns the texture round, so that the fade comes from the other side.</summary>
    public bool Negative { get; set; }
    public Colour Colour { get; set; } = Colour.Black;

    /// <summary>Otherwise it fades to black.</summary>
    public bool UseColour { get; set; }

    [Resource(Path)]
    static FadeMaterial Create() =>
        new()
        {
            Border = 0.06f,
            Colour = Colour.Hex("#5fa463"),
            UseColour = true,
        };
}
