namespace Lexicor;

/// <summary>The usual localised label. A text that code writes over it stays until it is given a key again.</summary>
public sealed class LocalizedText(string key = "") : LocalizedTextComponent(key)
{
    public bool textApply = true;
    string? written;

    public override string Key
    {
        set
        {
            written = null;
            base.Key = value;
        }
    }

    protected override void SetText(Label label, string value)
    {
        if (textApply && (written is null || written == label.Text))
            label.Text = written = value;
    }
}
