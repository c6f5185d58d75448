namespace Sprillholm;

/// <summary>A note at the edge of the screen that says what to do next.</summary>
public sealed class TutorialBox : Component
{
    readonly Label textBoxText = Ui.Paragraph(size: 38).Named("Instruction");

    public static TutorialBox Create()
    {
        var box = new TutorialBox();
        Ui.Sheet(box.textBoxText).Padded(new(40, 28)).With(box).Named("TutorialBox").Hidden();
        return box;
    }

    public void Show(string message, AnchorPresets anchor)
    {
        Motion.StopAll(this);
        Object.Rect.SetAnchor(anchor);
        Object.Rect.SetPivot((PivotPresets)anchor);
        Object.Rect.Width = anchor == AnchorPresets.TopCenter ? 580 : 440;
        Object.Active = true;
        textBoxText.Text = message;
        this.Scaled(0).ScaleTo(1, 1).Eased(Ease.OutElastic);
    }

    public void Hide()
    {
        Motion.StopAll(this);
        this.ScaleTo(0, 0.25f).Then(() => this.Hidden());
    }
}
