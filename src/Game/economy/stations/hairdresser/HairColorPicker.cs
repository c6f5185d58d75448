namespace Sprillholm;

/// <summary>One row of the gradient: the swatch on its tab, and its column of the palette.</summary>
public sealed record HairColorPicker(
    ColorPosition Position,
    HairDresserDisplay PickedColor,
    IReadOnlyList<HairDresserDisplay> Swatches
)
{
    public void Show(HairMix mix)
    {
        PickedColor.Color = mix.Choice(Position);
        foreach (var swatch in Swatches)
            swatch.IsChosen = !mix.IsPlain && swatch.Matches(PickedColor.Color);
    }
}
