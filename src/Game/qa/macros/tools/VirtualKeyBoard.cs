/*
 * Typing here changes only InputFieldDisplay, and the chosen field gets the text when the keyboard
 * is hidden. While it is closed, OnUpdate keeps track of the field with the caret, and
 * ShowKeyBoard copies that field's text and placeholder into the display. The keys and the editing
 * buttons then work on the copy until HideKeyBoard writes it back. Three layouts share the panel,
 * and ShowOnly keeps one of them visible.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>An on-screen keyboard that edits a copy of a field's text. It also remembers which field a macro types into.</summary>
public sealed class VirtualKeyBoard : Component
{
    /// <summary>The target of a macro's "Field" line.</summary>
    public TextField? richField;

    readonly TextField InputFieldDisplay = QaUi.Field("KeyboardText");
    readonly Flow BackgroundPanel,
        AlphabeticLines,
        NumericLines,
        SymbolsLines;
    /// <summary>
    /// Null until a field has had the caret, and again after a password field has had it.
    /// </summary>
    TextField? InputFieldSelected;

    /// <summary>The next press of the shift key gives small letters.</summary>
    bool Minus;

    public VirtualKeyBoard() =>
        this.Stretched()
            .Containing(
                BackgroundPanel = Ui.Sheet(
                        InputFieldDisplay,
                        AlphabeticLines = Lines("qwertyuiop", "asdfghjklñ", "zxcvbnm"),
                        NumericLines = Lines("12345", "67890", "+-.,:").Hidden(),
                        SymbolsLines = Lines("@#$%&*()=_", "¿?¡!\"';/\\", "[]{}<>|").Hidden(),
                        Ui.Row(
                                QaUi.Button("Shift", ToogleMayusMinusAllKeys, Theme.Wood),
                                QaUi.Button("abc", EnableAlphabetic, Theme.Wood),
                                QaUi.Button("123", EnableNumeric, Theme.Wood),
                                QaUi.Button("#+=", EnableSymbols, Theme.Wood),
                                QaUi.Button("Space", () => AddCharToInput(' ')).Repeating(),
                                QaUi.IconButton("Backspace", "icons/arrow-left", RemoveChar, Theme.Coral).Repeating(),
                                QaUi.Button("Enter", HideKeyBoard, Theme.Leaf)
                            )
                            .Spaced(12)
                    )
                    .Sized(1380, 0)
                    .Anchored(Anchor.Bottom, 0, 32)
                    .Hidden()
            );

    /// <summary>
    /// The first use builds all the replay tools, not just the keyboard.
    /// </summary>
    public static VirtualKeyBoard Instance => ReplayTools.Get<VirtualKeyBoard>();

    public bool isShowing => BackgroundPanel.Object.Active;

    /// <summary>Opens on the field that had the caret last.</summary>
    public void ShowKeyBoard()
    {
        if (!InputFieldSelected.Exists())
        {
            SystemDialogs.Toast("Click a text field first");
            return;
        }
        (InputFieldDisplay.Text, InputFieldDisplay.Placeholder.Text) = (
            InputFieldSelected.Text,
            InputFieldSelected.Placeholder.Text
        );
        BackgroundPanel.SetShown(true);
    }

    public void HideKeyBoard()
    {
        // Enter commits the text through this call; until then the field keeps its old text.
        SetInputFieldSelected();
        EnableAlphabetic();
        BackgroundPanel.SetShown(false);
    }

    public void SetInputFieldSelected()
    {
        // The field can disappear while the keyboard is open, and the typed text is then dropped.
        if (InputFieldSelected.Exists())
            InputFieldSelected.Text = InputFieldDisplay.Text;
    }

    public void AddCharToInput(char letter) => InputFieldDisplay.Text += letter;

    /// <summary>
    /// Drops the last character: "ab" becomes "a", and an empty text stays empty.
    /// </summary>
    public void RemoveChar() => InputFieldDisplay.Text = InputFieldDisplay.Text is [.. var rest, _] ? rest : "";

    public void EnableAlphabetic() => ShowOnly(AlphabeticLines);

    public void EnableNumeric() => ShowOnly(NumericLines);

    public void EnableSymbols() => ShowOnly(SymbolsLines);

    public void ToogleMayusMinusAllKeys()
    {
        // Hidden layouts are included because shift also works while digits or symbols show;
        // letters skipped then would fall out of step with Minus. At first Minus is false, so one
        // press turns q into Q and the next turns it back. Digits have no case and stay the same.
        foreach (var key in Object.AllBelow<KeyboardButtonKey>(includeInactive: true))
            key.UpdateChar(Minus ? char.ToLowerInvariant(key.Char) : char.ToUpperInvariant(key.Char));
        Minus = !Minus;
    }

    /// <summary>
    /// The target is fixed while the keyboard is open, or giving the caret to the display would
    /// make it its own target. With no field focused the last one is kept, so clicking the button
    /// that opens the keyboard does not lose it.
    /// </summary>
    protected override void OnUpdate()
    {
        // The keyboard's display would show a password in the clear.
        if (!isShowing && TextField.Focused is { } focused)
            InputFieldSelected = focused.Kind == TextKind.Password ? null : focused;
    }

    /// <summary>
    /// Each string is a row and each of its characters a key, so "zxcvbnm" gives a row of seven.
    /// </summary>
    Flow Lines(params IEnumerable<string> rows) =>
        Ui.Column(rows.Select(row => Ui.Row(row.Select(letter => new KeyboardButtonKey(this, letter))).Spaced(12)))
            .Spaced(16);

    void ShowOnly(Flow layout)
    {
        foreach (var lines in new[] { AlphabeticLines, NumericLines, SymbolsLines })
            lines.SetShown(lines == layout);
    }
}
