using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Text;

namespace Sprillholm.Engine;

sealed class RecordWriter
{
    // Lent to one write at a time, so that a large record does not grow a new buffer whenever it is saved.
    [ThreadStatic]
    static RecordWriter? spare;

    // A whole number, real or flag is read through a getter made once for its field, since reading it by reflection
    // makes a box of it, and a lived-in village holds thousands of them.
    static readonly ConcurrentDictionary<FieldInfo, Delegate> getters = [];

    // A record that may hold its own type would otherwise be filled with defaults for ever.
    readonly HashSet<Type> defaulted = [];
    readonly StringBuilder json = new();

    public static StringBuilder Quote(string text, StringBuilder quoted) =>
        QuoteLetters(text, quoted.Append('"')).Append('"');

    /// <summary>Adds a record as <see cref="Quote"/> would add its text, without making the text.</summary>
    public static void WriteQuoted(object record, StringBuilder quoted)
    {
        var writer = Lend(record);
        quoted.Append('"');
        foreach (var chunk in writer.json.GetChunks())
            QuoteLetters(chunk.Span, quoted);
        quoted.Append('"');
        spare = writer;
    }

    static StringBuilder QuoteLetters(ReadOnlySpan<char> text, StringBuilder quoted)
    {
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
        return quoted;
    }

    /// <summary>Gives a whole real number its ".0", which tells it from an integer.</summary>
    public static string RealText(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";

    public static string Write(object record)
    {
        var writer = Lend(record);
        spare = writer;
        return writer.json.ToString();
    }

    /// <summary>The spare writer, or a new one while it is lent, holding the record's text until it is handed back.</summary>
    static RecordWriter Lend(object record)
    {
        var writer = spare ?? new();
        spare = null;
        writer.json.Clear();
        if (record is DataAsset)
            writer.WriteFields(record);
        else
            writer.Write(record, record.GetType());
        return writer;
    }

    void Write(object? value, Type type)
    {
        if (type == typeof(string))
            Quote((string?)value ?? "", json);
        else if (RecordShape.TextFormOf(type) is { } form)
            Quote(value is null ? "" : form.Write(value), json);
        else if (RecordShape.ElementOf(type) is { } element)
            WriteList((IList?)value ?? Array.Empty<object>(), element);
        else if (value is null)
            WriteDefault(type);
        else if (value is bool flag)
            json.Append(flag ? "true" : "false");
        else if (value is int whole)
            json.Append(CultureInfo.InvariantCulture, $"{whole}");
        else if (value is Enum member)
            json.Append(CultureInfo.InvariantCulture, $"{member:D}");
        else if (value is float or double or decimal)
            WriteReal(value);
        else if (value.GetType().IsPrimitive)
            json.Append(NumberText(value is char letter ? (int)letter : value));
        else
            WriteFields(value);
    }

    bool TryWriteUnboxed(FieldInfo field, object record)
    {
        var type = field.FieldType;
        if (
            (type != typeof(int) && type != typeof(float) && type != typeof(bool))
            || RecordShape.TextFormOf(type) is not null
        )
            return false;
        var getter = getters.GetOrAdd(field, MakeGetter);
        if (getter is Func<object, int> whole)
            json.Append(CultureInfo.InvariantCulture, $"{whole(record)}");
        else if (getter is Func<object, float> real)
            WriteReal(real(record));
        else
            json.Append(((Func<object, bool>)getter)(record) ? "true" : "false");
        return true;
    }

    static Delegate MakeGetter(FieldInfo field)
    {
        var record = Expression.Parameter(typeof(object));
        var owner = field.DeclaringType!;
        var read = Expression.Field(
            owner.IsValueType ? Expression.Unbox(record, owner) : Expression.Convert(record, owner),
            field
        );
        return Expression
            .Lambda(typeof(Func<,>).MakeGenericType(typeof(object), field.FieldType), read, record)
            .Compile();
    }

    void WriteReal(object number)
    {
        switch (number)
        {
            case float real:
                WriteReal(real);
                break;
            case double real:
                WriteReal(real);
                break;
            default:
                AppendReal((decimal)number);
                break;
        }
    }

    void WriteReal(float real)
    {
        if (float.IsFinite(real))
            AppendReal(real);
        else
            json.Append("0.0");
    }

    void WriteReal(double real)
    {
        if (double.IsFinite(real))
            AppendReal(real);
        else
            json.Append("0.0");
    }

    // Formatted in place, since a lived-in village has thousands of reals to save.
    void AppendReal<T>(T real)
        where T : ISpanFormattable
    {
        var start = json.Length;
        json.Append(CultureInfo.InvariantCulture, $"{real}");
        for (var i = start; i < json.Length; i++)
            if (json[i] is '.' or 'E')
                return;
        json.Append(".0");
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
            if (!TryWriteUnboxed(field, record))
                Write(field.GetValue(record), field.FieldType);
            separator = ",";
        }
        json.Append('}');
    }
}
