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

    static readonly ConcurrentDictionary<Type, Slot[]> slots = [];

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
            AppendNumber(whole);
        else if (value is Enum member)
            json.Append(CultureInfo.InvariantCulture, $"{member:D}");
        else if (value is float or double or decimal)
            WriteReal(value);
        else if (value.GetType().IsPrimitive)
            json.Append(NumberText(value is char letter ? (int)letter : value));
        else
            WriteFields(value);
    }

    void WriteSlots(Slot[] slots, object record)
    {
        json.Append('{');
        var separator = "";
        foreach (var slot in slots)
        {
            json.Append(separator).Append('"').Append(slot.Name).Append("\":");
            switch (slot.Getter)
            {
                case Func<object, int> whole:
                    AppendNumber(whole(record));
                    break;
                case Func<object, float> real:
                    WriteReal(real(record));
                    break;
                case Func<object, double> real:
                    WriteReal(real(record));
                    break;
                case Func<object, bool> flag:
                    json.Append(flag(record) ? "true" : "false");
                    break;
                case Func<object, long> member:
                    AppendNumber(member(record));
                    break;
                case null:
                    WriteSlots(slot.Members!, record);
                    break;
                default:
                    Write(((Func<object, object?>)slot.Getter)(record), slot.Type);
                    break;
            }
            separator = ",";
        }
        json.Append('}');
    }

    /// <summary>
    /// How a type's stored fields are written: each number, flag and enum member read through a getter made once for
    /// it, and each small value of several fields (a cell, a vector) opened up into its own, since reading either by
    /// reflection makes a box of it, and a lived-in village holds thousands of them.
    /// </summary>
    static Slot[] SlotsOf(Type type) => slots.GetOrAdd(type, PlanSlots);

    /// <summary>Due when a type comes to be stored in another way, as a text.</summary>
    public static void ForgetPlans() => slots.Clear();

    static Slot[] PlanSlots(Type type) => PlanSlots(type, []);

    static Slot[] PlanSlots(Type root, FieldInfo[] path)
    {
        var type = path.Length == 0 ? root : path[^1].FieldType;
        List<Slot> planned = [];
        foreach (var (name, field) in RecordShape.FieldsOf(type))
        {
            FieldInfo[] reach = [.. path, field];
            var kind = field.FieldType;
            var asText = RecordShape.TextFormOf(kind) is not null;
            planned.Add(
                asText ? new(name, kind, Getter(root, reach, typeof(object)), null)
                : kind == typeof(int) || kind == typeof(float) || kind == typeof(double) || kind == typeof(bool)
                    ? new(name, kind, Getter(root, reach, kind), null)
                : kind.IsEnum && Enum.GetUnderlyingType(kind) != typeof(ulong)
                    ? new(name, kind, Getter(root, reach, typeof(long)), null)
                : OpensUp(kind) ? new(name, kind, null, PlanSlots(root, reach))
                : new(name, kind, Getter(root, reach, typeof(object)), null)
            );
        }
        return [.. planned];
    }

    // The game's own small values and the vectors and colours, but not a date, number or id of the runtime's, which
    // is written whole, nor one that has work to do before it is stored.
    static bool OpensUp(Type type) =>
        type is { IsValueType: true, IsPrimitive: false, IsEnum: false }
        && Nullable.GetUnderlyingType(type) is null
        && !type.IsAssignableTo(typeof(IStoreHooks))
        && (RecordShape.IsValueTuple(type) || type.Assembly != typeof(object).Assembly);

    static Delegate Getter(Type root, FieldInfo[] path, Type result)
    {
        var record = Expression.Parameter(typeof(object));
        Expression read = root.IsValueType ? Expression.Unbox(record, root) : Expression.Convert(record, root);
        foreach (var field in path)
            read = Expression.Field(read, field);
        if (read.Type != result)
            read = Expression.Convert(read, result);
        return Expression.Lambda(typeof(Func<,>).MakeGenericType(typeof(object), result), read, record).Compile();
    }

    sealed record Slot(string Name, Type Type, Delegate? Getter, Slot[]? Members);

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
        where T : ISpanFormattable => AppendNumber(real, isReal: true);

    /// <summary>
    /// Adds a number as the invariant culture writes it, through a span, so that it makes no box or string; a whole
    /// real number gets its ".0".
    /// </summary>
    void AppendNumber<T>(T number, bool isReal = false)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[64];
        if (!number.TryFormat(text, out var length, default, CultureInfo.InvariantCulture))
            throw new FormatException("A number too long to store.");
        json.Append(text[..length]);
        if (isReal && !text[..length].ContainsAny('.', 'E'))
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
        // Whole numbers and reals are taken out of their lists as they are, since a list hands each one out in a box.
        if (list is IList<int> wholes && RecordShape.TextFormOf(element) is null)
            for (var i = 0; i < wholes.Count; i++)
            {
                json.Append(i > 0 ? "," : "");
                AppendNumber(wholes[i]);
            }
        else if (list is IList<float> reals && RecordShape.TextFormOf(element) is null)
            for (var i = 0; i < reals.Count; i++)
            {
                json.Append(i > 0 ? "," : "");
                WriteReal(reals[i]);
            }
        else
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
        WriteSlots(SlotsOf(record.GetType()), record);
    }
}
