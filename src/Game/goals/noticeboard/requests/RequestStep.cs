namespace Sprillholm;

/// <summary>A line of a request's checklist, ticked and struck through once it is done.</summary>
public sealed class RequestStep : Component
{
    readonly Label stepLabel = Ui.Paragraph(size: 30).Aligned(Anchor.Left);
    readonly Picture stepCompleted = Ui.Icon("icons/done", 56);

    public RequestStep(string name) =>
        Ui.Row(new Panel(Colour.White, 999).Sized(46, 46).Containing(stepCompleted), stepLabel)
            .Spaced(16)
            .Named(name)
            .With(this);

    public void Show(string text, bool done) =>
        (stepLabel.Text, stepCompleted.Object.Active) = (done ? $"<s>{text}</s>" : text, done);
}
