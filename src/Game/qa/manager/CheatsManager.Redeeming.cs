using System.Text.Json;
using System.Text.RegularExpressions;

namespace Sprillholm;

// Cheat documents, which come in push messages and in replies to redeemed codes.
public sealed partial class CheatsManager
{
    [GeneratedRegex("%%[0-9]%%")]
    private static partial Regex Placeholder { get; }

    /// <summary>Reads the text as one CSV row and trims its cells. None for an empty text.</summary>
    public static List<string>? CleanParameters(string? parameter, out string cleanParameter)
    {
        var cells = string.IsNullOrEmpty(parameter)
            ? null
            : CsvReader.Parse(parameter).FirstOrDefault()?.ConvertAll(cell => cell.Trim());
        cleanParameter = string.Join(',', cells ?? []);
        return cells;
    }

    /// <summary>A call that fails stops the rest, and the use is then not counted.</summary>
    /// <param name="cheat">The name under which the use is counted, if it is.</param>
    public static void RedeemJSONCheats(string json, string? cheat = null)
    {
        if (ReadOrLog<CheatDefinition.cheat>(json) is not { } document || !document.Methods.All(IsWhole))
        {
            Report($"The cheat {cheat} is malformed, so nothing was changed");
            return;
        }
        Log.Info("Success");
        if (Placeholder.Matches(json) is { Count: > 0 } missing)
        {
            Report($"Missing parameters: {string.Join(',', missing)} in the cheat {cheat}");
            return;
        }
        if (!SaveManager.VariablesAssimilation(document.Variables))
        {
            Report($"The cheat {cheat} has a malformed variable id, so nothing was changed");
            return;
        }
        try
        {
            foreach (var call in document.Methods)
                CheatMethodInvoker.Invoke(call);
        }
        catch (Exception error)
        {
            Report($"The cheat {cheat} failed: {error.Message}");
            throw;
        }
        if (!string.IsNullOrEmpty(cheat))
            Tarvel.CheatsManager.AddCheatUses(cheat);
    }

    static bool IsWhole(CheatMethodInvokeInfo? call) => call?.Parameters.All(argument => argument is not null) is true;

    static T? ReadOrLog<T>(string json)
        where T : class
    {
        try
        {
            return RecordJson.Read<T>(json);
        }
        catch (JsonException error)
        {
            Log.Info(error.Message);
            return null;
        }
    }

    static void Report(string message, bool longer = true)
    {
        SystemDialogs.Toast(message, longer);
        Log.Info(message);
    }
}
