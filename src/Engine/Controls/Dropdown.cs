/*
 * Builds its list anew on each click, as a canvas under the control with a row for each option.
 * Choosing a row folds the list and sets Index, which clamps the number, updates the caption and
 * raises Changed. SetQuietly does the same without the signal, and new options go through it too,
 * so that the index always fits them.
 */
namespace Sprillholm.Engine;

/// <summary>Shows the chosen one of several texts, and a list of them when clicked.</summary>
public class Dropdown : Button
{
    const int MostRows = 10;
    readonly Label caption = new(size: 32) { Alignment = Anchor.Left, Wraps = false };
    SceneObject? list;
    int index;

    public Dropdown() => this.Containing(caption.Stretched(24, 4, 64, 4));

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetQuietly(index);
        }
    } = [];

    /// <summary>Setting it raises <see cref="Changed"/>, even to the index it already has.</summary>
    public int Index
    {
        get => index;
        set
        {
            SetQuietly(value);
            Changed.Raise(index);
        }
    }

    public Signal<int> Changed { get; } = new();

    public void SetQuietly(int newIndex)
    {
        // With no options the upper bound is held at 0, and the caption falls back to an empty
        // text.
        index = Math.Clamp(newIndex, 0, Math.Max(0, Options.Count - 1));
        caption.Text = Options.ElementAtOrDefault(index) ?? "";
    }

    public override void Click()
    {
        // Listeners to Clicked run before the list is built, so options they set here are the ones
        // shown.
        base.Click();
        // The added 24 is the margin of 12 above and below the rows: 14 options at a height of 60
        // give 10 * 60 + 24 = 624, and the rest is scrolled to.
        var (height, above) = (
            Math.Min(Options.Count, MostRows) * Rect.Height + 24,
            Canvas.ToScreen(Object, Object.Position).Y < Screen.Height / 2f
        );
        // The first button reaches far beyond the control, so that a click beside the list folds
        // it. The panel comes after it and lies on top.
        list = new Canvas { SortingLayer = new(int.MaxValue - 1) }
            .Named("DropdownList")
            .Stretched()
            .Containing(
                new Button(Fold) { PressedScale = 1, PointerMargin = 10000 },
                new Panel(Skin.Paper, 20)
                    .Anchored(above ? Anchor.Bottom : Anchor.Top, 0, above ? Rect.Height : -Rect.Height)
                    .Sized(Rect.Width, height)
                    .Containing(
                        new ScrollView(new ColumnLayout { Stretches = true }.Containing(Options.Select(Row))).Stretched(
                            12
                        )
                    )
            )
            .Spawn(this)
            .Object;
    }

    protected override void OnDisabled() => Fold();

    protected internal override void Draw(Painter painter)
    {
        TextField.DrawWell(painter, Rect.Local, Skin.Ink);
        var tip = Rect.Local.PointAt(Anchor.Right) + new Vector2(-36, -7);
        painter.Line(tip, tip + new Vector2(-12, 13), Skin.Ink, 6);
        painter.Line(tip, tip + new Vector2(12, 13), Skin.Ink, 6);
    }

    Button Row(string option, int row) => new Button(() =>
        {
            Fold();
            Index = row;
        }).Sized(0, Rect.Height).With(new Panel(row == index ? Skin.Groove : Colour.Clear, 14, outlined: false)).Containing(new Label(option, caption.FontSize) { Alignment = Anchor.Left, Wraps = false }.Stretched(14, 2, 14, 2));

    void Fold() => list?.Hidden().Destroy();
}
