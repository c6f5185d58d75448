using System.Text.RegularExpressions;

namespace Vorn_Framework;

/// <summary>A tool's request to create one asset.</summary>
public sealed class AssetCreationArgs(string name = "", int id = 0)
{
    [Stored]
    string name = name;

    [Stored]
    int id = id;

    public string Name
    {
        get => name;
        set => name = value;
    }

    public int ID
    {
        get => id;
        set => id = Math.Max(1, value);
    }

    public AssetCreationInfo? CreationInfo { get; set; }

    /// <summary>Numbers the name, as in "Chair (2)", past every existing one that it would be taken for.</summary>
    public void ValidateName(IEnumerable<string> existingNames)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            name = "Unnamed";
            return;
        }
        var numbered = new Regex(Regex.Escape(name) + @"\s\((\d+)\)");
        if (existingNames.Max(NumberOf) is { } highest)
            name = $"{name} ({highest + 1L})";

        int? NumberOf(string existing) =>
            int.TryParse(numbered.Match(existing).Groups[1].Value, out var number) ? number
            : existing == name ? 0
            : null;
    }
}
