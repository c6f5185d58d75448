using System.Globalization;

namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>Reads the tokens of the line being replayed. Token 0 is the action word.</summary>
static class ReplayUtils
{
    public static string Token(this ReadReplayInputs reader, int index) =>
        reader.MacroArrayToActions.ElementAtOrDefault(index) ?? throw new FormatException("It is too short.");

    /// <summary>Some devices record a comma for the decimal point.</summary>
    public static float Number(this ReadReplayInputs reader, int index) =>
        float.TryParse(reader.Token(index).Replace(',', '.'), CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{reader.Token(index)}\" is not a number.");

    /// <summary>The line's nth pair of numbers, as a point on this screen.</summary>
    public static Vector2 Point(this ReadReplayInputs reader, int n) =>
        ConvertToAbsolute(new(reader.Number(2 * n + 1), reader.Number(2 * n + 2)), reader.SavedSize ?? Screen.Size);

    static Vector2 ConvertToAbsolute(Vector2 point, Vector2 saved) => point * (Vector2)Screen.Size / saved;
}
