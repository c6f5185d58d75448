/*
 * Runs the recipes and saves their takes as sound files. Describe ties the command to Run, which
 * merges the recipes of the books it discovers, checks the names asked for, then renders and saves
 * one sound at a time. The number returned is the exit code: 0 for success, 1 from Fail.
 */
using System.CommandLine;
using System.ComponentModel;

namespace Sprillholm.Workbench.Sounds;

/// <summary>Renders the recipes into the content folder and prints how long and how loud each came out.</summary>
sealed class SoundsVerb : IVerb
{
    public Command Describe()
    {
        var names = new Argument<string[]>("names") { Description = "The sounds to render; all of them by default." };
        var command = new Command("sounds", "Renders the sounds and the music into content/audio. Needs oggenc.")
        {
            names,
        };
        command.SetAction(result => Run(result.GetValue(names) ?? []));
        return command;
    }

    static int Run(string[] names)
    {
        // ToDictionary throws on a repeated key, so a sound's name must be unique across the
        // books.
        var recipes = Discovery.All<IRecipeBook>().SelectMany(book => book.Recipes).ToDictionary();
        // The names are checked before the first is rendered, so a misspelt one stops the run with
        // nothing written.
        if (names.FirstOrDefault(name => !recipes.ContainsKey(name)) is { } unknown)
            return Fail($"There is no recipe for {unknown}.");

        var wanted = names.Length > 0 ? names : [.. recipes.Keys];
        var folder = Directory.CreateDirectory(ContentFolder.PathOf("audio")).FullName;
        try
        {
            foreach (var name in wanted)
            {
                // The sound is made by this call; until now the book held only a function.
                var take = recipes[name]();
                var file = Path.GetFileName(SoundFile.Save(take, Path.Combine(folder, name)));
                Console.WriteLine(
                    $"{file, -40}{take.Seconds, 7:F2} s  peak {take.Peak, 5:F1} dB  loudness {take.Loudness, 5:F1} dB"
                );
            }
        }
        catch (Win32Exception)
        {
            return Fail("oggenc could not be started; it comes with vorbis-tools.");
        }
        Console.WriteLine($"Rendered {wanted.Length} sounds.");
        return 0;
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
