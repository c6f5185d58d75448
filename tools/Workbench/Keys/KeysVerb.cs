/*
 * Regenerates a C# source file of the game from the VarCheckerData asset: the action that Describe
 * attaches to the keys command joins the generated lines with line feeds and overwrites the file,
 * found relative to the content folder.
 */
using System.CommandLine;

namespace Sprillholm.Workbench;

/// <summary>Generates the KeysFile classes from the key registry.</summary>
public sealed class KeysVerb : IVerb
{
    public static string SourceFile =>
        Path.GetFullPath(ContentFolder.PathOf("../src/Game/foundation/keys/KeysFile.g.cs"));

    public static string Source => string.Join('\n', Assets.Get<VarCheckerData>("VarCheckerData").GenerateVarsFile());

    public Command Describe()
    {
        var command = new Command("keys", "Write the KeysFile classes anew from content/data/VarCheckerData.json.");
        command.SetAction(_ =>
        {
            File.WriteAllText(SourceFile, Source);
            Console.WriteLine($"Wrote {SourceFile}");
        });
        return command;
    }
}
