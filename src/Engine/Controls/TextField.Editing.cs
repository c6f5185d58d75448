/*
 * Turns typing and editing keys into changes of the field's text. The caret and the mark are
 * indices into it, equal when nothing is selected, and either may come first. Press moves them,
 * and its keys that alter the text do so through Type, which replaces the selection with whatever
 * Allows lets in.
 */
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
    /// <summary>
    /// Steps by whole text elements, so that a letter and its combining accent are crossed
    /// together, from 2 to 0. At the start it stays at 0.
    /// </summary>
    int Previous => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
    int Next => caret + StringInfo.GetNextTextElementLength(text.AsSpan(caret));

    /// <summary>
    /// Puts typing or a paste in place of the selection. What goes past <see cref="MaxLength"/> is left out at once, and
    /// the rest is gathered in one buffer, so that a long paste costs no more than its length.
    /// </summary>
    internal void Type(string typed)
    {
        var (start, end) = (SelectionStart, SelectionEnd);
        var room = MaxLength - (text.Length - (end - start));
        var added = new StringBuilder();
        var (full, beforeMinus) = (false, text.AsSpan(end).StartsWith('-'));
        // Only the text outside the selection counts, so a selected point can be replaced by
        // another.
        var hasPoint = text.AsSpan(0, start).Contains('.') || text.AsSpan(end).Contains('.');
        foreach (var rune in typed.EnumerateRunes())
        {
            if (added.Length + rune.Utf16SequenceLength > room)
            {
                full = true;
                break;
            }
            // What is refused takes no room and does not end the start: "x-1.2.3" pasted into an
            // empty Decimal field becomes "-1.23".
            if (!Allows(rune, atStart: start + added.Length == 0, beforeMinus, hasPoint))
                continue;
            added.Append(rune.ToString());
            hasPoint |= rune.Value == '.';
        }
        mark = caret = start + added.Length;
        Text = string.Concat(text.AsSpan(0, start), added.ToString(), text.AsSpan(end));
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
                // With nothing selected, the neighbouring text element is selected first, so that
                // typing nothing over it deletes it. At either end of the text that selection is
                // empty and nothing changes.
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
                // Focus is given up before the signal, so that a listener which focuses another
                // field is not undone.
                Blur();
                Submitted.Raise(text);
                // Once everything beside it is filled in, Enter sends the form as its accepting button would.
                if (IsInForm && Object.Parent!.AllBelow<TextField>().All(field => field.text != "" || !field.IsUsable))
                    Shortcut.TryPress(Key.Enter, Object.Parent);
                break;
            case Key.Tab:
                // This field is kept even when it is not usable, so that its own place can be
                // found. From the last of three, (2 + 1) % 3 leads back to the first.
                var fields = Scenes.All<TextField>().FindAll(other => other.IsUsable || other == this);
                fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
                break;
            case Key.Back:
                Blur();
                break;
        }
    }

    bool Allows(Rune rune, bool atStart, bool beforeMinus, bool hasPoint)
    {
        if (Kind is TextKind.Integer or TextKind.Decimal)
        {
            // A rune above U+FFFF would lose its high bits in the cast, and U+10030 would pass for
            // the digit 0.
            var letter = rune.IsBmp ? (char)rune.Value : '\0';
            return char.IsAsciiDigit(letter)
                || (letter == '-' && atStart && !beforeMinus)
                || (letter == '.' && Kind == TextKind.Decimal && !hasPoint);
        }
        // What no font here can draw would only show as a question mark.
        return rune.Value == '\n' ? Kind == TextKind.Lines : !Rune.IsControl(rune) && Font.Regular.CanDraw(rune);
    }
}
