/*
 * Turns a value into the text a save holds and back, under StoreCulture in both directions. Format
 * picks the written form from the value at run time, while TryParse goes through the parser that
 * Parsers<T> chose for the static type. The two halves must agree, so a change to a written form
 * needs a parser that still reads it and older saves.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvath.TarvelFramework;

/// <summary>Converts values to and from the text in which they are saved.</summary>
public static class ValueText
{
    delegate bool Parser<T>(string? text, IFormatProvider culture, out T value);

    /// <summary>
    /// Rounding hides binary noise: the double 0.1 + 0.2 is written as 0.3. A DateTime takes the
    /// IConvertible arm, where StoreCulture's patterns give the exact form that TryParseDate tries
    /// first.
    /// </summary>
    public static string? Format<T>(T value) =>
        value switch
        {
            null => typeof(T) == typeof(string) ? null : "",
            // Adding zero turns -0 into 0.
            float number => (number + 0f).ToString("G7", StoreCulture.Culture),
            double number => (number + 0d).ToString("G15", StoreCulture.Culture),
            IConvertible simple => simple.ToString(StoreCulture.Culture),
            _ => RecordJson.Write(value),
        };

    /// <summary>Allocates nothing for a simple type. An empty text is a valid record: the type's default.</summary>
    public static bool TryParse<T>(string? text, out T value) =>
        Parsers<T>.Parse(text, StoreCulture.Culture, out value);

    /// <summary>
    /// Null, empty or overflowing text gives false, such as "2147483648" for an int.
    /// </summary>
    static bool TryParseSimple<T>(string? text, IFormatProvider culture, out T value)
        where T : struct, IParsable<T> => T.TryParse(text, culture, out value);

    // The lenient parser allocates, so the written form is tried first.
    static bool TryParseDate(string? text, IFormatProvider culture, out DateTime value) =>
        DateTime.TryParseExact(text, "yyyy-MM-dd HH:mm:ss.fffffff", culture, DateTimeStyles.None, out value)
        || DateTime.TryParse(text, culture, out value);

    static bool KeepText(string? text, IFormatProvider culture, out string? value)
    {
        value = text;
        return true;
    }

    static bool TryParseRecord<T>(string? text, IFormatProvider culture, out T value)
    {
        value = default!;
        try
        {
            // Format writes a null record as "", which comes back here as null and counts as
            // success.
            if (!string.IsNullOrEmpty(text))
                value = RecordJson.Read<T>(text)!;
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException or ArgumentException)
        {
            return false;
        }
    }

    static class Parsers<T>
    {
        /// <summary>
        /// Chosen once per T, on first use. The cast through Delegate is checked only at run time,
        /// so each arm's type must be the very T that maps to its TypeData.
        /// </summary>
        public static readonly Parser<T> Parse =
            (Parser<T>)
                (Delegate)(
                    PersistentTypeData.GetEnumFromType<T>() switch
                    {
                        TypeData.Int => new Parser<int>(TryParseSimple),
                        TypeData.Float => new Parser<float>(TryParseSimple),
                        TypeData.Double => new Parser<double>(TryParseSimple),
                        TypeData.Bool => new Parser<bool>(TryParseSimple),
                        TypeData.DateTime => new Parser<DateTime>(TryParseDate),
                        TypeData.String => new Parser<string?>(KeepText),
                        _ => new Parser<T>(TryParseRecord),
                    }
                );
    }
}
