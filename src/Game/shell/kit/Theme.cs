/*
 * Holds the palette, type sizes and measures that the Ui builders read while they assemble
 * widgets, so a change here reaches every widget built from that value. Static fields initialise
 * from top to bottom: Lettering reads Ink and Cream, so both must stay above it. The startup hook
 * adds the "sprill" text effect, which tints letters with Sun.
 */
namespace Sprillholm;

/// <summary>The colours and measures of the interface, in units of the 1920x1080 canvas.</summary>
public static class Theme
{
    public static readonly Colour Ink = Colour.Hex("#5b4038");
    public static readonly Colour SoftInk = Colour.Hex("#86675a");
    public static readonly Colour Cream = Colour.Hex("#fff6e3");
    public static readonly Colour Sand = Colour.Hex("#f3dfb8");
    public static readonly Colour Wood = Colour.Hex("#d9a066");
    public static readonly Colour Bark = Colour.Hex("#a86f4c");
    public static readonly Colour Leaf = Colour.Hex("#8cc66d");
    public static readonly Colour Moss = Colour.Hex("#5fa463");
    public static readonly Colour Sky = Colour.Hex("#bfe6f2");
    public static readonly Colour Teal = Colour.Hex("#63bfb8");
    public static readonly Colour Coral = Colour.Hex("#f28b74");
    public static readonly Colour Rose = Colour.Hex("#f7b6c2");
    public static readonly Colour Sun = Colour.Hex("#ffd166");
    public static readonly Colour Lilac = Colour.Hex("#b9a3e3");
    public static readonly Colour Blue = Colour.Hex("#7fb2e8");
    public static readonly Colour Grey = Colour.Hex("#d8cdc0");

    /// <summary>Words that say something went wrong.</summary>
    public static readonly Colour Complaint = Colour.Hex("#b8432c");
    /// <summary>
    /// The last pair of digits is alpha: 0x8c of 0xff, about 55%.
    /// </summary>
    public static readonly Colour Dimmer = Colour.Hex("#3a2a338c");

    /// <summary>
    /// Pastel wraps any number into this array, so 7 gives entry 2 and -1 gives the last. The last
    /// and first entries meet there and must differ too.
    /// </summary>
    static readonly Colour[] Pastels =
    [
        .. new[] { "#e3f3ee", "#fdf0d2", "#eee7fa", "#fbe6df", "#e2eefb" }.Select(Colour.Hex),
    ];

    public const float TitleSize = 52;
    public const float HeadingSize = 42;
    public const float TextSize = 34;
    public const float SmallSize = 28;

    /// <summary>
    /// Four grid cards need 4 * 300 + 3 * 24 + 24 of padding = 1296, which just fits the 1306 left
    /// inside a 1410 sheet by two Margins.
    /// </summary>
    public const float Gap = 24;
    public const float Margin = 52;
    /// <summary>
    /// Tabs start 6 beyond this radius, at 60, to clear the rounded corner.
    /// </summary>
    public const float PanelRadius = 54;
    public const float CardRadius = 32;
    public const float PanelOutline = 6;
    /// <summary>
    /// Button scales its icon, padding and minimum width from its height: 88 gives at least 255.2
    /// wide.
    /// </summary>
    public const float ButtonHeight = 88;
    public const float SmallButtonHeight = 64;

    /// <summary>The cell of an <see cref="ItemCard"/>; four fit across a modal 1410 wide.</summary>
    public static readonly Vector2 CardSize = new(300, 284);

    /// <summary>One of the pale colours that pictures stand on; neighbouring numbers differ.</summary>
    public static Colour Pastel(int number) => Pastels[(int)Maths.Wrap(number % Pastels.Length, Pastels.Length)];

    /// <summary>The outlines of lettering: 0 plain, 1 highlighted, 2 heavy, 3 on cream, 4 on white, 5 "free".</summary>
    public static FontMaterialPack Lettering { get; } =
        new(
            new("Plain", Ink, 0),
            new("Highlighted", Ink, 0.115f),
            new("Heavy", Ink, 0.16f),
            new("Cream", Cream, 0.14f),
            new("White", Colour.White, 0.14f),
            new("Free", Ink, 0.13f)
        );

    /// <summary>
    /// Each letter trails the previous by 0.1 in the wave, so the tint travels along the text. The
    /// letter's own alpha is restored after the blend, which keeps fades intact.
    /// </summary>
    [StartupHook(StartupPhase.BeforeFirstScene)]
    static void RegisterTextEffects() =>
        TextEffects.Register(
            "sprill",
            (ref letter, index, seconds) =>
                letter.Colour = Colour
                    .Lerp(Colour.White, Sun, 0.5f + 0.5f * Maths.Wave(seconds * 0.7f - index * 0.1f))
                    .WithAlpha(letter.Colour.A)
        );
}
