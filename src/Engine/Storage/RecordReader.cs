/*
 * Builds an object of a given type from parsed JSON by reflection, with RecordShape telling which
 * fields and text forms a type has. Read settles nulls and misfits and hands the rest to Convert,
 * which picks a method by type; lists, dictionaries and records come back to Read through ReadAt,
 * which tracks the path in place. A misfit travels as an exception to the nearest Read, which
 * gives the existing value instead or, when strict or at the root, ends the reading with a
 * JsonException. An empty path marks the root, so each document needs a new reader.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Sprillholm.Engine;

/// <summary>Strict for content, where a slip is an error; lenient for stored records, where a misfit member is skipped.</summary>
sealed class RecordReader(bool strict, Action<object>? rootMade)
{
    const string TypeMember = "$type";
    readonly List<object> place = [];

    public object? Read(JsonElement json, Type type, object? existing)
    {
        // A null cannot go into a plain value type, so an int keeps its existing value, while an
        // int? or a class becomes null.
        if (json.ValueKind == JsonValueKind.Null)
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null ? existing : null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            return Convert(json, type, existing);
        }
        catch (Exception exception)
            when (exception is FormatException or InvalidOperationException or ArgumentException or OverflowException)
        {
            // JsonException is not among the kinds caught above, so a fault from deeper down
            // passes through with its own path.
            return strict || place.Count == 0 ? throw Fault($"expected {type.Name}, found {Excerpt(json)}") : existing;
        }
    }

    static string Excerpt(JsonElement json) =>
        json.GetRawText() is { Length: > 40 } text ? text[..40] + "..." : json.GetRawText();

    /// <summary>
    /// The order matters: strings, enums and primitives take a JSON text themselves, so a text that
    /// gets past them must be a text form or a colour.
    /// </summary>
    object? Convert(JsonElement json, Type type, object? existing)
    {
        var text = json.ValueKind == JsonValueKind.String ? json.GetString()! : null;
        if (type == typeof(string))
            return text
                ?? (
                    strict || json.ValueKind is JsonValueKind.Object or JsonValueKind.Array
                        ? throw new FormatException()
                        : json.GetRawText()
                );
        if (type.IsEnum)
            return text is null ? Enum.ToObject(type, json.GetInt64()) : Enum.Parse(type, text);
        if (type.IsPrimitive || type == typeof(decimal))
            return ReadNumber(text ?? json.GetRawText(), type);
        if (text is not null)
            return ReadTextForm(text, type);
        if (RecordShape.ElementOf(type) is { } element)
            return ReadList(json, type, element);
        if (json.ValueKind == JsonValueKind.Array && RecordShape.IsValueTuple(type))
            return ReadComponents(json, type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ReadDictionary(json, type);
        return ReadFields(json, type, existing);
    }

    /// <summary>
    /// A stored real still fits a whole-number field when lenient: "3.7" read as an int gives 3.
    /// When strict it is a misfit.
    /// </summary>
    object ReadNumber(string text, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        var fractional =
            !strict && text.Contains('.') && type != typeof(float) && type != typeof(double) && type != typeof(decimal);
        return System.Convert.ChangeType(fractional ? Math.Truncate(double.Parse(text, culture)) : text, type, culture);
    }

    object? ReadTextForm(string text, Type type)
    {
        if (type == typeof(Colour))
            return Colour.Hex(text);
        var form = RecordShape.TextFormOf(type) ?? throw new FormatException();
        return text == ""
            ? null
            : form.Read(text, type) ?? (strict ? throw Fault($"there is no {type.Name} \"{text}\"") : null);
    }

    /// <summary>
    /// A lenient misfit item comes back as null, which SetValue turns into the element type's
    /// default, so the others keep their positions: [1, "x", 3] as ints gives 1, 0, 3.
    /// </summary>
    object ReadList(JsonElement json, Type type, Type element)
    {
        var items = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(ReadAt(index, item, element, null), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    object ReadComponents(JsonElement json, Type type)
    {
        var (value, fields) = (RecordShape.Make(type), RecordShape.FieldsOf(type).Values);
        if (json.GetArrayLength() != fields.Count)
            throw new FormatException();
        // The value stays in one box, which SetValue changes in place.
        foreach (var (field, item) in fields.Zip(json.EnumerateArray()))
            field.SetValue(value, Read(item, field.FieldType, null));
        return value;
    }

    object ReadDictionary(JsonElement json, Type type)
    {
        var (entries, keyType) = ((IDictionary)RecordShape.Make(type), type.GenericTypeArguments[0]);
        foreach (var member in json.EnumerateObject())
        {
            var key =
                keyType == typeof(string) ? member.Name
                : keyType.IsEnum ? Enum.Parse(keyType, member.Name)
                : ReadNumber(member.Name, keyType);
            // A repeated key keeps its last value. A null for a value type that cannot hold it
            // throws, which makes the whole dictionary a misfit.
            entries[key] = ReadAt(member.Name, member.Value, type.GenericTypeArguments[1], null);
        }
        return entries;
    }

    object ReadFields(JsonElement json, Type type, object? record)
    {
        // Throws on anything but a JSON object, before a record is made or rootMade is called.
        var members = json.EnumerateObject();
        if (strict && json.TryGetProperty(TypeMember, out var name))
            type =
                type.Assembly.GetTypes()
                    .FirstOrDefault(other => other.Name == name.GetString() && other.IsAssignableTo(type))
                ?? throw Fault($"{name} is not a kind of {type.Name}");
        if (record is null && type.IsAbstract)
            throw new FormatException();
        record ??= RecordShape.Make(type);
        // The root is handed over before its fields are filled.
        if (place.Count == 0)
            rootMade?.Invoke(record);
        var fields = RecordShape.FieldsOf(record.GetType());
        foreach (var member in members)
        {
            if (fields.TryGetValue(member.Name, out var field))
            {
                // A struct arrives as a boxed copy of the field, so members the text leaves out
                // keep their values; the box must then be set back.
                var value = ReadAt(member.Name, member.Value, field.FieldType, KeptOnMisfit(field.GetValue(record)));
                if (strict || value is not null || CanBeStoredAsNone(field.FieldType))
                    field.SetValue(record, value);
            }
            else if (strict && member.Name != TypeMember)
                throw Fault($"{type.Name} has no \"{member.Name}\"; expected one of {string.Join(", ", fields.Keys)}");
        }
        (record as IStoreHooks)?.AfterLoad();
        return record;
    }

    // No other field is ever written as none, so there a null or a misfit counts as absent and the default stays.
    static bool CanBeStoredAsNone(Type type) =>
        type.IsValueType || type.IsAbstract || RecordShape.TextFormOf(type) is not null;

    // A nested record is always read into a fresh instance: its default may be a shared one.
    static object? KeptOnMisfit(object? value) => value is string or ValueType or IList ? value : null;

    object? ReadAt(object step, JsonElement json, Type type, object? existing)
    {
        // Needs no finally: Read absorbs lenient misfits, and a fault ends the reading.
        place.Add(step);
        var value = Read(json, type, existing);
        place.RemoveAt(place.Count - 1);
        return value;
    }

    /// <summary>
    /// Steps "units", 2, "name" give "at $.units[2].name".
    /// </summary>
    JsonException Fault(string problem) =>
        new($"at ${string.Concat(place.Select(step => step is int ? $"[{step}]" : $".{step}"))}: {problem}");
}
