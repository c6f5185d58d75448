/*
 * Asks for confirmation on top of a section. A caller sets the texts, then the callbacks, then
 * calls ShowWarning. Closing drops the listeners, so callbacks have to be set again before each
 * showing.
 */
namespace Sprillholm;

/// <summary>A message over a section, with up to two buttons that each close it.</summary>
public sealed class WarningLogic : Component
{
    readonly Label message = QaUi.Heading().Named("WarningText").Wide().Aligned(Anchor.Centre);
    readonly ThemedButton yes = QaUi.Button("WarningYes", colour: Theme.Leaf);
    readonly ThemedButton no = QaUi.Button("WarningNo", colour: Theme.Coral);

    /// <summary>
    /// Ignored by the layout so that it covers the section instead of taking a row in its column;
    /// the panel takes the pointer to keep presses from the controls beneath.
    /// </summary>
    public WarningLogic() =>
        this.Named("Warning")
            .Hidden()
            .With(
                new Panel(Theme.Cream.WithAlpha(0.85f), outlined: false) { TakesPointer = true },
                new LayoutItem { Ignored = true }
            )
            .Stretched(-8)
            .Containing(Ui.Card(message, Ui.Row(no, yes)).Spaced(Theme.Gap).Padded(new(40)).Sized(900, 0));

    /// <summary>An empty option hides its button.</summary>
    public void SetTexts(string text, string option1, string option2 = "")
    {
        (message.Text, yes.Caption.Text, no.Caption.Text) = (text, option1, option2);
        yes.SetShown(option1 != "");
        no.SetShown(option2 != "");
    }

    public void SetCallBacks(Action yesAction, Action? noAction = null)
    {
        DropListeners();
        yes.Clicked.Add(yesAction);
        if (noAction is not null)
            no.Clicked.Add(noAction);
    }

    public void ShowWarning()
    {
        // Added here, after the caller's actions. Calling SetCallBacks once the warning is shown
        // would clear these too, and the buttons would no longer close it.
        yes.Clicked.Add(CloseWarning);
        no.Clicked.Add(CloseWarning);
        Object.Active = true;
    }

    public void CloseWarning()
    {
        Object.Active = false;
        DropListeners();
    }

    void DropListeners()
    {
        yes.Clicked.Clear();
        no.Clicked.Clear();
    }
}
