/*
 * Walks through the cheat menu in one continuous pass, so each click relies on what the one before
 * left on screen. Open switches section and the local Click paces the steps, while pictures are
 * taken in between.
 */
using Sprillholm.Services;

namespace Sprillholm.Workbench;

/// <summary>Every section of the cheat menu, and the macro tools.</summary>
sealed class CheatsPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        Tarvel.CheatsManager.AddCheatUses(QaSettings.Current.code);
        Tarvel.CheatsManager.OpenCheatsMenu();
        Headless.Wait(0.5);
        Player.Click("ShowOnMenu");
        shoot("qa-time");
        foreach (var section in new[] { "Money", "General", "Packs", "Activities" })
        {
            Open(section);
            shoot($"qa-{section.ToLowerInvariant()}");
        }

        Open("Methods");
        Click("TarvelframeworkCheats", "RunCheat");
        shoot("qa-methods");

        Open("Variables");
        shoot("qa-collections");
        // The filter is clicked first so that the typed text goes to it.
        Click("Filter");
        Player.Type("User:");
        Click("VariableTitle");
        shoot("qa-variables");
        Click("Date");
        shoot("qa-date-picker");
        Click("Choose");

        Open("Snapshots");
        Click("Snapshot now", "Snapshot now", "Settings", "Types", "SnapshotName");
        shoot("qa-snapshots");
        Click("Upload");
        shoot("qa-upload");
        Click("WarningYes");

        Open("Replay");
        shoot("qa-replay");
        Click("Show", "Close", "Record", "Stop", "Macro name", "Pointers", "Keyboard");
        // The pointer stays down while the picture is taken and is let go only afterwards.
        Player.Press(new Vector2(Screen.Width * 0.7f, Screen.Height * 0.7f));
        shoot("qa-recorder");
        Player.Release();
    }

    /// <summary>
    /// Clicks "Sections" first, then the entry by its visible text.
    /// </summary>
    static void Open(string section) => Click("Sections", $"text:{section}");

    /// <summary>
    /// The pause after each click, the last included, gives the screen half a second before the
    /// next click or picture.
    /// </summary>
    static void Click(params IEnumerable<string> targets)
    {
        foreach (var target in targets)
        {
            Player.Click(target);
            Headless.Wait(0.5);
        }
    }
}
