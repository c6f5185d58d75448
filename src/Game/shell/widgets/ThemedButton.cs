namespace Sprillholm;

/// <summary>A button of the kit, with the parts that a screen may want to change.</summary>
public sealed class ThemedButton : Button
{
    bool captioned;
    bool hidesCaption;

    public required Panel Face { get; init; }

    /// <summary>Takes no room until it has a text.</summary>
    public required Label Caption { get; init; }

    /// <summary>Hidden if the button was built without an icon.</summary>
    public required Picture Icon { get; init; }

    /// <summary>The cost label of a <see cref="Ui.PriceButton"/>.</summary>
    public SprillCurrencyDisplay Price =>
        Object.FindBelow<SprillCurrencyDisplay>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Object.Path} shows no price.");

    /// <summary>Keeps the caption out of sight though it has a text, as a price button does for "Free!".</summary>
    public bool HidesCaption
    {
        get => hidesCaption;
        set
        {
            hidesCaption = value;
            Caption.Object.Active = captioned && !value;
        }
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (captioned || Caption.Text == "")
            return;
        captioned = true;
        Caption.Object.Active = !hidesCaption;
    }
}
