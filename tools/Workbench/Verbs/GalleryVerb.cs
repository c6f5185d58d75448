/*
 * Drives the game once for each pair of page and locale, several at a time, and saves a PNG
 * wherever the page calls back. Describe reads the options and hands them to Write, which runs
 * Visit for the pairs. The visits share two concurrent collections: the problems found, and the
 * popups seen, which an unfiltered Write compares with the popup templates afterwards. Problems
 * are gathered rather than thrown, and Verbs.Conclude turns them into one failure at the end.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Sprillholm.Workbench;

/// <summary>Takes a picture of every screen in every language, and fails on a text that does not fit.</summary>
sealed class GalleryVerb : IVerb
{
    /// <summary>
    /// The first two letters name the folder, so en-GB goes to en and es-ES to es; two locales of
    /// one language would write over each other's pictures.
    /// </summary>
    static readonly string[] Locales = ["en-GB", "es-ES"];

    public Command Describe()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Visits only the pages whose names contain this.",
            DefaultValueFactory = _ => "",
        };
        var size = new Option<string>("--size")
        {
            Description = "The screen, such as 1024x768.",
            DefaultValueFactory = _ => "1280x720",
        };
        var command = new Command(
            "gallery",
            "Writes a PNG of every screen, in both languages, and contact sheets of the art."
        )
        {
            folder,
            only,
            size,
        };
        command.SetAction(line =>
            Verbs.Report(() =>
                Write(
                    line.GetRequiredValue(folder),
                    line.GetRequiredValue(only),
                    Screen.ParseSize(line.GetRequiredValue(size))
                )
            )
        );
        return command;
    }

    static string Write(string folder, string only, Int2 size)
    {
        ConcurrentQueue<string> problems = [];
        ConcurrentBag<string> popupsShown = [];
        var visits = from page in Discovery.Names<IGalleryPage>(only) from locale in Locales select (page, locale);
        Parallel.ForEach(
            visits,
            Verbs.SideBySide,
            visit =>
                Verbs.Attempt(
                    $"{visit.page} {visit.locale}",
                    problems,
                    () =>
                        Visit(
                            visit.page,
                            new() { Locale = visit.locale, ScreenSize = size },
                            Path.Combine(folder, visit.locale[..2]),
                            problems,
                            popupsShown
                        )
                )
        );
        // Only an unfiltered run can tell that no page shows a popup, since a filter may leave out
        // the page that does. The bag is complete here because Parallel.ForEach returns after the
        // last visit.
        if (only == "")
            Sandbox.Run(() =>
            {
                foreach (
                    var name in Templates
                        .Under(PopupNavigationController.PopupPath)
                        .Select(popup => popup.Name)
                        .Except(popupsShown)
                )
                    problems.Enqueue($"No page shows the popup {name}");
            });
        if (only is "" or "art")
            Sandbox.Run(new() { ScreenSize = new(1920, 1080) }, () => ContactSheets.Write(Path.Combine(folder, "art")));
        // The folder must exist even when no page matched, as GetFiles throws on a missing one.
        // The count takes in PNGs that were there before the run.
        Directory.CreateDirectory(folder);
        return Verbs.Conclude(
            problems,
            $"{Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories).Length} pictures are in {folder}."
        );
    }

    static void Visit(
        string page,
        RunSetup setup,
        string folder,
        ConcurrentQueue<string> problems,
        ConcurrentBag<string> popupsShown
    )
    {
        using var game = GameDriver.Settled(setup, () => Discovery.Named<IGalleryPage>(page).Prepare());
        game.Run(() =>
            Discovery
                .Named<IGalleryPage>(page)
                .Visit(name =>
                {
                    Headless.Wait(0.7);
                    Player.Screenshot(Path.Combine(folder, $"{name}.png"));
                    // A popup without a CanvasGroup counts as shown too, since the pattern rules
                    // out only a group whose alpha is 0.
                    foreach (
                        var popup in Scenes.All<NavigationItem>().Where(popup => popup.CanvasGroup is not { Alpha: 0 })
                    )
                        popupsShown.Add(popup.ScreenName);
                    if (EscapeCheck.Problem() is { } escape)
                        problems.Enqueue($"{name} {setup.Locale}: {escape}");
                    // A label under a TextField may overflow without being reported.
                    foreach (var label in HitTest.Showing().Select(shown => shown.Drawable).OfType<Label>())
                        if (label.Overflows && label.Object.FindAbove<TextField>() is null)
                            problems.Enqueue($"{name} {setup.Locale}: \"{label.PlainText}\" overflows {label.Object}");
                })
        );
    }
}
