namespace Sprillholm;

/// <summary>The kit's widgets as the testers' screens use them: small, and in plain English that is not translated.</summary>
public static class QaUi
{
    /// <summary>Shown as it stands, since much of it is typed by testers or read from saves.</summary>
    public static Label Text(string text = "", float size = Theme.SmallSize) =>
        new Label(text, size) { Rich = false, Alignment = Anchor.Left }
            .Sized(0, 0)
            .With(new AutoSize());

    public static Label Heading(string text = "") => Text(text, Theme.TextSize);

    public static Label Note(string text = "") => Text(text).Coloured(Theme.SoftInk).Wide();

    public static ThemedButton Button(
        string caption,
        Action? clicked = null,
        Colour? colour = null,
        string? icon = null
    )
    {
        var button = Ui.Button(null, clicked, colour, icon, small: true).Named(caption);
        button.Caption.Saying(caption).Object.Active = true;
        return button;
    }

    public static ThemedButton IconButton(string name, string icon, Action? clicked = null, Colour? colour = null) =>
        Ui.IconButton(icon, clicked, colour, Theme.SmallButtonHeight).Named(name);

    /// <summary>
    /// Named after its placeholder. Without a width it takes all there is; without a length it holds what its kind
    /// holds: a whole number, a decimal one, or a tester's line (a name, a note, a filter).
    /// </summary>
    public static TextField Field(
        string placeholder,
        TextKind kind = TextKind.Line,
        float width = 0,
        int? maxLength = null
    )
    {
        var length =
            maxLength
            ?? kind switch
            {
                TextKind.Integer => $"{int.MinValue}".Length,
                TextKind.Decimal => 32,
                _ => 200,
            };
        var field = new TextField(length, kind, 30).Named(placeholder).Sized(width, Theme.SmallButtonHeight);
        field.Placeholder.Text = placeholder;
        return width == 0 ? field.Wide() : field;
    }

    public static Flow Labelled(string caption, ScenePart control) => Ui.Row(Text(caption), control).Spaced(12);

    /// <summary>A card with some words on the left and their controls on the right.</summary>
    public static Flow Line(string words, params IEnumerable<ScenePart?> controls) =>
        Ui.CardRow([Heading(words).Wide(), .. controls]);

    /// <summary>Makes a whole row clickable.</summary>
    public static Flow Clickable(this Flow row, Action clicked) =>
        row.With(new Button(clicked) { PressedScale = 1 }.Answering());

    /// <summary>A row of a list that leads to another list.</summary>
    public static Flow Folder(string name, Action opened, ScenePart? mark = null) =>
        Line(name, mark, Ui.Icon("icons/arrow-right", 44)).Named(name).Clickable(opened);

    public static void Refill(this ScrollView list, IEnumerable<ScenePart> rows)
    {
        // Hidden as well, or the old rows would keep their room until the frame ends.
        foreach (var row in list.Content.Children)
            row.Active = false;
        list.Content.DestroyChildren();
        list.Content.Containing(rows);
        list.Scrolled = 0;
    }

    public static void SetShown(this ScenePart part, bool shown) => part.Object.Active = shown;

    /// <summary>Reads a whole number, and tells the tester when the field holds none.</summary>
    public static bool TryNumber(this TextField field, out int number)
    {
        if (int.TryParse(field.Text, out number))
            return true;
        SystemDialogs.Toast($"{field.Object.Name} must be a whole number");
        return false;
    }
}
