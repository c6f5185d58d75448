using System.Text;
using System.Text.Json;

namespace Sprillholm.Engine;

/// <summary>
/// Plain records as compact JSON: fields in declaration order under their exact names, enums as numbers. A missing text
/// is written as "", a missing list as [] and a missing record as a default one. Reading ignores unknown members and
/// leaves absent ones alone. A <see cref="Sprite"/> or <see cref="DataAsset"/> inside a record is stored as its path.
/// </summary>
public static class RecordJson
{
    public static string Write(object record) => RecordWriter.Write(record);

    /// <summary>Reads a fresh copy. An empty text gives none; a bad one throws <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string? json) => Read(json, typeof(T)) is T record ? record : default;

    public static object? Read(string? json, Type type) => Parse(json, type, into: null);

    /// <summary>Reads over an existing record, keeping the fields that the text does not name.</summary>
    public static void Overwrite(string? json, object record) => Parse(json, record.GetType(), record);

    /// <summary>
    /// Reads a hand-written file under "content/". It may have comments, enums by name, "#rrggbb" colours, [x, y] vectors
    /// and a "$type" that names a subclass; an unknown member is an error.
    /// </summary>
    public static T ReadContent<T>(string file) =>
        (T)ReadContent(
            ContentFolder.ReadText(file) ?? throw new ContentException($"{file} is missing."),
            typeof(T),
            file,
            null
        );

    /// <summary>Stores a type, wherever a record holds one, as a text such as its id. None is stored as "".</summary>
    public static void StoreAsText<T>(Func<T, string> write, Func<string, T?> read)
    {
        RecordShape.TextForms.Insert(0, new(typeof(T), value => write((T)value), (text, _) => read(text)));
        RecordWriter.ForgetPlans();
    }

    /// <summary>A JSON string in which only quotes, backslashes, controls and line separators are escaped.</summary>
    public static string Quote(string text) => RecordWriter.Quote(text, new(text.Length + 2)).ToString();

    public static void Quote(string text, StringBuilder into) => RecordWriter.Quote(text, into);

    /// <summary>Adds what <c>Quote(Write(record), into)</c> would, without making the record's text.</summary>
    public static void QuoteRecord(object record, StringBuilder into) => RecordWriter.WriteQuoted(record, into);

    /// <summary>What writing the record and reading it back would give.</summary>
    public static T Copy<T>(T record)
        where T : class => Read<T>(Write(record))!;

    internal static object ReadContent(string json, Type type, string file, Action<object>? made)
    {
        try
        {
            using var document = JsonDocument.Parse(
                json,
                new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
            );
            return new RecordReader(strict: true, made).Read(document.RootElement, type, null)
                ?? throw new JsonException("it is empty");
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{file}: {exception.Message}");
        }
    }

    static object? Parse(string? json, Type type, object? into)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        using var document = JsonDocument.Parse(json);
        return new RecordReader(strict: false, null).Read(document.RootElement, type, into);
    }
}
