/*
 * Layers a selection frame, a colour fill and a close icon inside one button, whose Color and
 * IsChosen are shown through those layers. Built without a click action, the swatch ignores the
 * pointer and only displays a dye.
 */
namespace Sprillholm;

/// <summary>A round swatch of dye, or of no dye.</summary>
public sealed class HairDresserDisplay : Button
{
    readonly Panel frameSelected = new(Theme.Sun, 999) { TakesPointer = false };
    readonly Panel spriteToColor = new(Colour.White, 999) { TakesPointer = false };
    readonly Picture noneSelected = new("icons/close") { TakesPointer = false };

    public HairDresserDisplay(float size, Action? clicked = null)
        : base(clicked)
    {
        TakesPointer = clicked is not null;
        this.Sized(size, size)
            .Answering()
            .Containing(
                frameSelected.Stretched(-10).Hidden(),
                spriteToColor.Stretched(),
                noneSelected.Stretched(size / 4)
            );
    }

    public Colour? Color
    {
        get;
        set => (field, spriteToColor.Fill, noneSelected.Object.Active) = (value, value ?? Theme.Grey, value is null);
    }

    public bool IsChosen
    {
        get => frameSelected.Object.Active;
        set => frameSelected.Object.Active = value;
    }

    /// <summary>
    /// Two real colours match within the small tolerance of HairMix.Same; otherwise only "no dye"
    /// against "no dye" matches.
    /// </summary>
    public bool Matches(Colour? choice) =>
        Color is { } own && choice is { } chosen ? HairMix.Same(own, chosen) : Color == choice;
}
