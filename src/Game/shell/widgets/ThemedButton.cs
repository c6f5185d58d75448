namespace Sprillholm;

/// <summary>A button of the kit, with the parts that a screen may want to change.</summary>
public sealed class ThemedButton : Button
{
    bool captioned;

    public required Panel Face { get; init; }

    /// <summary>Takes no room until it has a text.</summary>
    public required Label Caption { get; init; }

    /// <summary>Hidden if the button was built without an icon.</summary>
    public required Picture Icon { get; init; }

    /// <summary>The cost label of a <see cref="Ui.PriceButton"/>.</summary>
    public SprillCurrencyDisplay Price =>
        Object.FindBelow<SprillCurrencyDisplay>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Object.Path} shows no price.");

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (!captioned && Caption.Text != "")
            Caption.Object.Active = captioned = true;
    }
}
