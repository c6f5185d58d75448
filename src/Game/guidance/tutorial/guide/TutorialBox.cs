namespace Sprillholm;

/// <summary>A note at the edge of the screen that says what to do next.</summary>
public sealed class TutorialBox : Component
{
    // Where a note goes instead when it would cover what it must leave in sight, in turn.
    static readonly AnchorPresets[] OtherPlaces = [AnchorPresets.TopCenter, AnchorPresets.MiddleLeft];

    readonly Label textBoxText = Ui.Paragraph(size: 38).Named("Instruction");
    readonly List<AnchorPresets> places = [];
    int place;

    /// <summary>What a note must never cover: the buttons of the furniture in hand, which it may be talking about.</summary>
    static Box? KeepClear => VillageSceneManagers.DecorationZone.ContextMenuCanvas.ScreenArea;

    public static TutorialBox Create()
    {
        var box = new TutorialBox();
        Ui.Sheet(box.textBoxText).Padded(new(40, 28)).With(box).Named("TutorialBox").Hidden();
        return box;
    }

    public void Show(string message, AnchorPresets anchor)
    {
        Motion.StopAll(this);
        places.Clear();
        places.AddRange([anchor, .. OtherPlaces.Where(other => other != anchor)]);
        PlaceAt(place = 0);
        Object.Active = true;
        textBoxText.Text = message;
        this.Scaled(0).ScaleTo(1, 1).Eased(Ease.OutElastic);
    }

    public void Hide()
    {
        Motion.StopAll(this);
        this.ScaleTo(0, 0.25f).Then(() => this.Hidden());
    }

    // Judged after the layout of the frame before, while the note is still growing from nothing: it moves on to the
    // next place before it can be read where it was.
    protected override void OnUpdate()
    {
        if (place + 1 >= places.Count || KeepClear is not { } keepClear || RestingArea() is not { } area)
            return;
        if (area.Overlaps(keepClear))
            PlaceAt(++place);
    }

    void PlaceAt(int index)
    {
        var anchor = places[index];
        Object.Rect.SetAnchor(anchor);
        Object.Rect.SetPivot((PivotPresets)anchor);
        Object.Rect.Width = anchor == AnchorPresets.TopCenter ? 580 : 440;
    }

    /// <summary>Where on screen it stands once it has grown, or none while it is too small to tell.</summary>
    Box? RestingArea()
    {
        var scale = Object.Scale.X;
        if (scale < 0.05f)
            return null;
        var (drawn, pivot) = (Object.Rect.World, Object.Position);
        return new(
            Canvas.ToScreen(Object, pivot + (drawn.Min - pivot) / scale),
            Canvas.ToScreen(Object, pivot + (drawn.Max - pivot) / scale)
        );
    }
}
