namespace Sprillholm;

/// <summary>Colours a villager's hair with a gradient, in place of the plain colour that its dress gives.</summary>
public sealed class SprillHairStyleData : Component
{
    public SpriteRenderer hairColor = null!;
    public SpriteRenderer backHairColor = null!;

    /// <summary>What the hair goes back to when the gradient is washed out.</summary>
    public Colour OriginalSingleColor { get; set; }
    public Colour TopColor { get; private set; }
    public Colour MiddleColor { get; private set; }
    public Colour BottomColor { get; private set; }
    public SprillCharacterData.HairStyle HairStyle { get; private set; }
    public bool HasEmptyHair { get; private set; }

    /// <summary>Call it once the look is shown. A single colour leaves the hair as the dresses left it.</summary>
    public void LoadHairStyleFromData(SprillCharacterData data)
    {
        (HairStyle, TopColor, MiddleColor, BottomColor) = (
            data.selectedHairStyle,
            data.topColor,
            data.middleColor,
            data.bottomColor
        );
        OriginalSingleColor = hairColor.Tint;
        CheckIfHasEmptyHair();
        if (HairStyle != SprillCharacterData.HairStyle.SingleColor)
            PreviewHairStyle(HairStyle == SprillCharacterData.HairStyle.TwoColors, TopColor, MiddleColor, BottomColor);
    }

    public void CheckIfHasEmptyHair() =>
        HasEmptyHair = hairColor.Sprite is null or { Path: "villagers/puppet/nothing" };

    public void SetMaterialToSingleColor()
    {
        Log.Info("Back to single");
        ClearGradient();
        HairStyle = SprillCharacterData.HairStyle.SingleColor;
        CheckIfHasEmptyHair();
        hairColor.Tint = backHairColor.Tint = TopColor = MiddleColor = BottomColor = OriginalSingleColor;
    }

    public void ClearGradient() => hairColor.Material = backHairColor.Material = null;

    public void SetHairstyleMaterialShader(bool is2ColorGradient)
    {
        var (top, bottom) = (TopColor, BottomColor);
        var middle = is2ColorGradient ? Colour.Lerp(top, bottom, 0.5f) : MiddleColor;
        // Hair pictures are tall enough for the longest style; the blend lies between crown and ears, so that short hair shows it too.
        hairColor.Material = backHairColor.Material = new Material
        {
            Gradient = [top, top, top, middle, bottom, bottom, bottom, bottom, bottom],
        };
    }

    /// <summary>Shows a gradient without touching the record.</summary>
    public void PreviewHairStyle(bool uses2ColorGradient, Colour top, Colour middle, Colour bottom)
    {
        (TopColor, MiddleColor, BottomColor) = (top, middle, bottom);
        HairStyle = uses2ColorGradient
            ? SprillCharacterData.HairStyle.TwoColors
            : SprillCharacterData.HairStyle.ThreeColors;
        hairColor.Tint = backHairColor.Tint = Colour.White;
        SetHairstyleMaterialShader(uses2ColorGradient);
    }
}
