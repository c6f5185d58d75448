namespace Sprillholm;

/// <summary>The controls in which a saved text is shown and changed.</summary>
public abstract class ValueEditor
{
    public Flow View { get; } = Ui.Row().Spaced(12).Aligned(Anchor.Right);

    /// <summary>What the controls hold, as it would be saved.</summary>
    public abstract string Text { get; }

    /// <summary>A value that does not read as its type is edited as raw text.</summary>
    public static ValueEditor For(TypeData type, string value, Action<string> changed) =>
        type switch
        {
            TypeData.Bool when bool.TryParse(value, out _) => new BoolEditor(changed),
            TypeData.DateTime when ValueText.TryParse(value, out DateTime _) => new DateEditor(changed),
            TypeData.Int when int.TryParse(value, out _) => new TextEditor(TextKind.Integer, changed),
            TypeData.Float or TypeData.Double when ValueText.TryParse(value, out double _) => new TextEditor(
                TextKind.Decimal,
                changed
            ),
            _ => new TextEditor(TextKind.Line, changed),
        };

    /// <summary>Shows a text without reporting a change. False when the controls cannot hold it.</summary>
    public abstract bool TryShow(string text);

    sealed class BoolEditor : ValueEditor
    {
        readonly Toggle BoolValue;

        public BoolEditor(Action<string> changed) =>
            View.Containing(BoolValue = Ui.Switch(_ => changed(Text)).Named("Value"));

        public override string Text => $"{BoolValue.IsOn}";

        public override bool TryShow(string text)
        {
            if (!bool.TryParse(text, out var on))
                return false;
            BoolValue.SetQuietly(on);
            return true;
        }
    }

    sealed class TextEditor : ValueEditor
    {
        readonly TextField NoBoolValue;

        public TextEditor(TextKind kind, Action<string> changed)
        {
            // A saved text may be a whole list, so it may be as long as a label shows.
            View.Containing(NoBoolValue = QaUi.Field("", kind, maxLength: Label.LongestText).Named("Value"));
            NoBoolValue.Changed.Add(changed);
        }

        public override string Text => NoBoolValue.Text;

        // A longer one would be cut, and saved cut if it were changed.
        public override bool TryShow(string text)
        {
            if (text.Length > NoBoolValue.MaxLength)
                return false;
            NoBoolValue.SetQuietly(text);
            return true;
        }
    }
}
