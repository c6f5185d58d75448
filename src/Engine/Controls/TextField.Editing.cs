using System.Globalization;

namespace Sprillholm.Engine;

public partial class TextField
{
    int caret;

    // The other end of the selection.
    int mark;

    int SelectionStart => Math.Min(caret, mark);
    int SelectionEnd => Math.Max(caret, mark);
    int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
    int Next => caret + StringInfo.GetNextTextElementLength(text.AsSpan(caret));

    internal void Type(string typed)
    {
        var (before, after) = (text[..SelectionStart], text[SelectionEnd..]);
        foreach (var letter in typed.EnumerateRunes().Select(rune => rune.ToString()))
            if (before.Length + letter.Length + after.Length <= MaxLength && Allows(letter[0], before, after))
                before += letter;
        mark = caret = before.Length;
        Text = before + after;
    }

    internal void Press(Key key, bool extending)
    {
        switch (key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                caret = key switch
                {
                    Key.Left => Previous,
                    Key.Right => Next,
                    Key.Home => 0,
                    _ => text.Length,
                };
                mark = extending ? mark : caret;
                break;
            case Key.Backspace or Key.Delete:
                mark =
                    mark != caret ? mark
                    : key == Key.Backspace ? Previous
                    : Next;
                Type("");
                break;
            case Key.SelectAll:
                (mark, caret) = (0, text.Length);
                break;
            case Key.Copy or Key.Cut when Kind != TextKind.Password && mark != caret:
                Device.Clipboard = text[SelectionStart..SelectionEnd];
                if (key == Key.Cut)
                    Type("");
                break;
            case Key.Paste:
                Type(Device.Clipboard);
                break;
            case Key.Enter when Kind == TextKind.Lines:
                Type("\n");
                break;
            case Key.Enter:
                Blur();
                Submitted.Raise(text);
                // Once everything beside it is filled in, Enter sends the form as its accepting button would.
                if (IsInForm && Object.Parent!.AllBelow<TextField>().All(field => field.text != "" || !field.IsUsable))
                    Shortcut.TryPress(Key.Enter, Object.Parent);
                break;
            case Key.Tab:
                var fields = Scenes.All<TextField>().FindAll(other => other.IsUsable || other == this);
                fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
                break;
            case Key.Back:
                Blur();
                break;
        }
    }

    bool Allows(char letter, string before, string after) =>
        Kind switch
        {
            TextKind.Integer or TextKind.Decimal => char.IsAsciiDigit(letter)
                || (letter == '-' && before == "" && !after.StartsWith('-'))
                || (letter == '.' && Kind == TextKind.Decimal && !(before + after).Contains('.')),
            _ => !char.IsControl(letter) || (letter == '\n' && Kind == TextKind.Lines),
        };
}
