using System.Globalization;
using System.Text;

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
        var full = false;
        foreach (var rune in typed.EnumerateRunes())
            if (before.Length + rune.Utf16SequenceLength + after.Length > MaxLength)
                full = true;
            else if (Allows(rune, before, after))
                before += rune.ToString();
        mark = caret = before.Length;
        Text = before + after;
        if (full)
            Full.Raise();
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

    bool Allows(Rune rune, string before, string after)
    {
        if (Kind is TextKind.Integer or TextKind.Decimal)
        {
            var letter = rune.IsBmp ? (char)rune.Value : '\0';
            return char.IsAsciiDigit(letter)
                || (letter == '-' && before == "" && !after.StartsWith('-'))
                || (letter == '.' && Kind == TextKind.Decimal && !(before + after).Contains('.'));
        }
        // What no font here can draw would only show as a question mark.
        return rune.Value == '\n' ? Kind == TextKind.Lines : !Rune.IsControl(rune) && Font.Regular.CanDraw(rune);
    }
}
