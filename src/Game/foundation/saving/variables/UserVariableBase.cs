using System.Text;

namespace Quorvath.TarvelFramework;

/// <summary>The player's value of one variable: one entry of the save document.</summary>
public sealed class UserVariableBase(string idVariable, string? value) : IComparable<UserVariableBase>
{
    string? text = value;
    object? record;
    bool isTextStale;

    public string? value
    {
        get
        {
            if (isTextStale)
                (text, isTextStale) = (RecordJson.Write(record!), false);
            return text;
        }
        set => (text, record, isTextStale) = (value, null, false);
    }

    /// <summary>The record behind the text, if the last write gave one. It is put into words only when they are read.</summary>
    internal object? Record
    {
        get => record;
        set => (record, isTextStale) = (value, true);
    }

    public Guid IdVariable { get; set; } = Guid.Parse(idVariable);

    /// <summary>
    /// Adds the value as a JSON string, or null. A record that is not yet put into words is written straight in, since
    /// the save is written whenever it changes and nothing else may read its text.
    /// </summary>
    internal void AppendJsonTo(StringBuilder into)
    {
        if (isTextStale)
            RecordJson.QuoteRecord(record!, into);
        else if (text is null)
            into.Append("null");
        else
            RecordJson.Quote(text, into);
    }

    public static explicit operator UserVariableBase(VariableBase variable) =>
        new(variable.StringIdVariable, variable.DefaultValue);

    public int CompareTo(UserVariableBase? other) =>
        string.CompareOrdinal(IdVariable.ToString(), other?.IdVariable.ToString());
}
