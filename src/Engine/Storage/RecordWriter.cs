using System.Collections;
using System.Globalization;
using System.Text;

namespace Sprillholm.Engine;

sealed class RecordWriter
{
    // A record that may hold its own type would otherwise be filled with defaults for ever.
    readonly HashSet<Type> defaulted = [];
    readonly StringBuilder json = new();

    public static string Quote(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        foreach (var letter in text)
        {
            _ = letter switch
            {
                '"' or '\\' => quoted.Append('\\').Append(letter),
                '\n' => quoted.Append("\\n"),
                '\r' => quoted.Append("\\r"),
                '\t' => quoted.Append("\\t"),
                '\b' => quoted.Append("\\b"),
                '\f' => quoted.Append("\\f"),
                < ' ' or '\u0085' or '\u2028' or '\u2029' => quoted.Append($"\\u{(int)letter:x4}"),
                _ => quoted.Append(letter),
            };
        }
        return quoted.Append('"').ToString();
    }

    /// <summary>Gives a whole real number its ".0", which tells it from an integer.</summary>
    public static string RealText(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";

    public string Write(object record)
    {
        if (record is DataAsset)
            WriteFields(record);
        else
            Write(record, record.GetType());
        return json.ToString();
    }

    void Write(object? value, Type type)
    {
        if (type == typeof(string))
            json.Append(Quote((string?)value ?? ""));
        else if (RecordShape.TextFormOf(type) is { } form)
            json.Append(Quote(value is null ? "" : form.Write(value)));
        else if (RecordShape.ElementOf(type) is { } element)
            WriteList((IList?)value ?? Array.Empty<object>(), element);
        else if (value is null)
            WriteDefault(type);
        else if (value is bool flag)
            json.Append(flag ? "true" : "false");
        else if (value is Enum member)
            json.Append(member.ToString("D"));
        else if (value is float or double or decimal)
            json.Append(double.IsFinite(Convert.ToDouble(value)) ? RealText(NumberText(value)) : "0.0");
        else if (value.GetType().IsPrimitive)
            json.Append(NumberText(value is char letter ? (int)letter : value));
        else
            WriteFields(value);
    }

    static string NumberText(object number) => Convert.ToString(number, CultureInfo.InvariantCulture)!;

    void WriteDefault(Type type)
    {
        if (type.IsAbstract || type.IsValueType || !defaulted.Add(type))
        {
            json.Append("null");
            return;
        }
        WriteFields(RecordShape.Make(type));
        defaulted.Remove(type);
    }

    void WriteList(IList list, Type element)
    {
        json.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            json.Append(i > 0 ? "," : "");
            Write(list[i], element);
        }
        json.Append(']');
    }

    void WriteFields(object record)
    {
        (record as IStoreHooks)?.BeforeStore();
        json.Append('{');
        var separator = "";
        foreach (var (name, field) in RecordShape.FieldsOf(record.GetType()))
        {
            json.Append(separator).Append('"').Append(name).Append("\":");
            Write(field.GetValue(record), field.FieldType);
            separator = ",";
        }
        json.Append('}');
    }
}
