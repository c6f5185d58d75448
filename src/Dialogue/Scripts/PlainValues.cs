using System.ComponentModel;

namespace Sprillholm.Dialogue;

/// <summary>Reads texts, numbers, truths, dates, durations and enumerations as a script writes them.</summary>
static class PlainValues
{
    public static bool Covers(Type type) => type.IsValueType || type == typeof(string);

    public static object Read(Type type, string text)
    {
        try
        {
            return TypeDescriptor.GetConverter(type).ConvertFromInvariantString(text)!;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or FormatException)
        {
            throw new FormatException($"\"{text}\" is no {type.Name}");
        }
    }
}
