namespace Sprillholm;

/// <summary>The three rows of a hair gradient, from the crown down.</summary>
public enum ColorPosition
{
    Top,
    Middle,
    Bottom,
}

/// <summary>The dyes on a villager's hair. With two colours, the middle column's choice is the bottom colour.</summary>
public readonly record struct HairMix(Colour Top, Colour Middle, Colour Bottom, SprillCharacterData.HairStyle Style)
{
    public bool IsTwoColours => Style == SprillCharacterData.HairStyle.TwoColors;
    public bool IsPlain => Style == SprillCharacterData.HairStyle.SingleColor;

    /// <summary>Its row of <see cref="HairColorsData"/>.</summary>
    public int PriceRow => IsTwoColours ? 0 : 1;

    /// <summary>The colours that go on the receipt.</summary>
    public IReadOnlyList<Colour> Dyes =>
        IsPlain ? []
        : IsTwoColours ? [Top, Bottom]
        : [Top, Middle, Bottom];

    public static HairMix Of(SprillHairStyleData hair) =>
        hair.HairStyle == SprillCharacterData.HairStyle.SingleColor
            ? new(hair.OriginalSingleColor, hair.OriginalSingleColor, hair.OriginalSingleColor, hair.HairStyle)
            : new(hair.TopColor, hair.MiddleColor, hair.BottomColor, hair.HairStyle);

    public static bool Same(Colour a, Colour b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < 1e-10f;

    /// <summary>What a column shows as chosen; none is the bottom column's "no third colour".</summary>
    public Colour? Choice(ColorPosition column) =>
        column switch
        {
            ColorPosition.Top => Top,
            ColorPosition.Middle => IsTwoColours ? Bottom : Middle,
            _ => IsTwoColours ? null : Bottom,
        };

    public HairMix With(ColorPosition column, Colour? dye) =>
        (column, dye) switch
        {
            (_, null) => this with { Bottom = Middle, Style = SprillCharacterData.HairStyle.TwoColors },
            (ColorPosition.Top, { } top) => Dyed with { Top = top },
            (ColorPosition.Middle, { } middle) => Dyed with
            {
                Middle = middle,
                Bottom = IsTwoColours ? middle : Bottom,
            },
            (_, { } bottom) => this with { Bottom = bottom, Style = SprillCharacterData.HairStyle.ThreeColors },
        };

    HairMix Dyed => IsPlain ? this with { Style = SprillCharacterData.HairStyle.ThreeColors } : this;
}
