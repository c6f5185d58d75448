namespace Sprillholm;

/// <summary>One line of the hairdresser's receipt: a pot of one dye.</summary>
public sealed class ReceiptDisplay : Component
{
    readonly HairDresserDisplay dresserDisplay = new(56);

    public ReceiptDisplay() => Ui.Row(dresserDisplay, Ui.Text().Saying("x1")).With(this);

    /// <param name="dye">None hides the line.</param>
    public void SetDisplay(Colour? dye) => (Object.Active, dresserDisplay.Color) = (dye is not null, dye);
}
