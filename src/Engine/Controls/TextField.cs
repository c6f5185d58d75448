namespace Sprillholm.Engine;

public enum TextKind
{
    Line,
    Lines,
    Password,
    Integer,
    Decimal,
}

/// <summary>A box to type in, with a caret, a selection and the clipboard.</summary>
public partial class TextField : Control, IPressHandler, IDragHandler
{
    readonly SceneObject window;
    string text = "";

    /// <param name="maxLength">
    /// The most that it holds, in UTF-16 units: every field is for something of a known size. A paste is cut to it, and
    /// so is a text put in from code, which may be a server's answer.
    /// </param>
    public TextField(int maxLength, TextKind kind = TextKind.Line, float size = 36)
    {
        (MaxLength, Kind) = (Math.Min(maxLength, Label.LongestText), kind);
        var alignment = kind == TextKind.Lines ? Anchor.TopLeft : Anchor.Left;
        Label = new(size: size)
        {
            Rich = false,
            MinSize = size,
            Wraps = kind == TextKind.Lines,
            Alignment = alignment,
        };
        Placeholder = new(size: size)
        {
            Bold = false,
            Alpha = 0.55f,
            Alignment = alignment,
        };
        window = new Mask()
            .Stretched(18, 8, 18, 8)
            .Containing(Placeholder.Stretched(3), new Selection(this).With(Label).Stretched(3))
            .Object;
        this.Containing(window);
    }

    /// <summary>The field that typing goes to.</summary>
    public static TextField? Focused { get; private set; }

    public TextKind Kind { get; }
    public Label Label { get; }
    public Label Placeholder { get; }
    public int MaxLength { get; }

    /// <summary>Raised for typing and for code alike, when the text differs.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when letters were left out of typing because the text is as long as it may be.</summary>
    public Signal Full { get; } = new();

    /// <summary>Raised when it loses the focus, by Enter or otherwise.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Raised by Enter, after <see cref="EditEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    public string Text
    {
        get => text;
        set
        {
            if (text == value.CutTo(MaxLength))
                return;
            SetQuietly(value);
            Changed.Raise(text);
        }
    }

    public void SetQuietly(string newText)
    {
        text = newText.CutTo(MaxLength);
        Label.Text = Kind == TextKind.Password ? new('•', text.Length) : text;
        Placeholder.Enabled = text == "";
        (caret, mark) = (Math.Min(caret, text.Length), Math.Min(mark, text.Length));
    }

    /// <summary>Whether something beside it answers Enter, so that Enter here can send what it holds.</summary>
    public bool IsInForm => Kind != TextKind.Lines && Object.Parent is { } form && Shortcut.AnyAnswers(Key.Enter, form);

    /// <summary>Takes the typing, with everything selected.</summary>
    public void Focus()
    {
        if (Focused == this)
            return;
        Focused?.Blur();
        (Focused, mark, caret) = (this, 0, text.Length);
        App.Options.Host.SetTextInput(true);
    }

    public void Blur()
    {
        if (Focused != this)
            return;
        Focused = null;
        App.Options.Host.SetTextInput(false);
        EditEnded.Raise(text);
    }

    public void OnPressed(PointerEvent pointer)
    {
        if (Focused == this)
            mark = caret = Label.IndexNear(pointer.LocalIn(Label.Object));
        else if (IsUsable)
            Focus();
    }

    public void OnDragStarted(PointerEvent pointer) =>
        mark = Label.IndexNear(Label.Object.WorldToLocal(Canvas.FromScreen(Object, pointer.PressPosition)));

    public void OnDragged(PointerEvent pointer) => caret = Label.IndexNear(pointer.LocalIn(Label.Object));

    internal static void DrawWell(Painter painter, Box area, Colour outline)
    {
        area = area.Grown(-Skin.OutlineWidth / 2);
        painter.Box(area, Colour.White, 22);
        painter.Box(area, outline, 22, Skin.OutlineWidth);
    }

    protected override void OnDisabled() => Blur();

    protected override void OnLateUpdate()
    {
        // Slides the text so that the caret stays in the window.
        var (at, room) = (Label.CaretAt(caret) + Label.Rect.Offset, window.Rect.Local.Grown(-3));
        var ends = Kind == TextKind.Lines ? Label.FontSize / 2 : 0;
        var shift =
            new Vector2(
                Math.Clamp(at.X, MathF.Min(room.Min.X, 0), MathF.Max(room.Max.X, 0)),
                Kind == TextKind.Lines ? MathF.Min(MathF.Max(at.Y, room.Min.Y + ends), room.Max.Y - ends) : at.Y
            ) - at;
        Label.Rect.Offset = Focused == this && Label.Overflows ? Label.Rect.Offset + shift : default;
    }

    protected internal override void Draw(Painter painter) =>
        DrawWell(painter, Rect.Local, Focused == this ? Skin.Accent : Skin.Ink);

    sealed class Selection(TextField owner) : Widget
    {
        public override Box LocalBounds => owner.Label.LocalBounds;

        protected internal override void Draw(Painter painter)
        {
            if (Focused != owner)
                return;
            var (label, reach) = (owner.Label, new Vector2(0, owner.Label.FontSize * 0.55f));
            for (var i = owner.SelectionStart; i < owner.SelectionEnd; i++)
                if ((label.CaretAt(i), label.CaretAt(i + 1)) is var (from, to) && from.Y == to.Y)
                    painter.Box(
                        new(from - reach, to + reach + Vector2.UnitX),
                        Colour.Lerp(Skin.Accent, Colour.White, 0.5f)
                    );
            if (Frame.RealTime % 1 < 0.6)
                painter.Line(label.CaretAt(owner.caret) - reach, label.CaretAt(owner.caret) + reach, Skin.Ink, 3);
        }
    }
}
