namespace Lexicor;

/// <summary>Keeps the label on its object showing a key's text, aligned to the language's reading side.</summary>
public abstract class LocalizedTextComponent(string key) : LocalizedComponent
{
    public bool maintainTextAlignment;
    readonly List<object> parameters = [];

    public Label text => Object.Get<Label>();

    /// <summary>Setting it shows the new text at once.</summary>
    public virtual string Key
    {
        get => key;
        set
        {
            key = value;
            OnLocalize();
        }
    }

    public void ClearParameters() => parameters.Clear();

    public void AddParameter(object value) => parameters.Add(value);

    public override void OnLocalize()
    {
        // The parameters are values, such as a number or a name that a player typed: never markup.
        SetText(
            text,
            Localization.GetFormat(
                key,
                [.. parameters.Select(value => value is string typed && text.Rich ? RichText.Escape(typed) : value)]
            )
        );
        if (!maintainTextAlignment)
            UpdateAlignment(text, Localization.Instance.SelectedLanguageDirection);
    }

    public static bool IsAlignmentLeft(Vector2 alignment) => alignment.X == 0;

    public static bool IsAlignmentRight(Vector2 alignment) => alignment.X == 1;

    public static bool IsOppositeDirection(Vector2 alignment, LanguageDirection direction) =>
        direction == LanguageDirection.RightToLeft ? IsAlignmentLeft(alignment) : IsAlignmentRight(alignment);

    protected abstract void SetText(Label label, string value);

    static void UpdateAlignment(Label label, LanguageDirection direction)
    {
        if (IsOppositeDirection(label.Alignment, direction))
            label.Alignment = label.Alignment with { X = 1 - label.Alignment.X };
    }
}
