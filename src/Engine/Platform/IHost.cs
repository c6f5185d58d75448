using System.Globalization;

namespace Sprillholm.Engine;

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}

/// <summary>What the engine needs of the thing it runs in: a desktop window, or the headless driver.</summary>
public interface IHost
{
    string Clipboard { get; set; }
    CultureInfo Locale { get; }

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    float BatteryLevel { get; }

    /// <returns>False when the system has no program that opens it.</returns>
    bool OpenUrl(string url);
    void ShowCursor(CursorShape shape);
    void SetTextInput(bool wanted);
    void ResizeWindow(Int2 size);

    /// <summary>
    /// Gives the system back what the game has let go of but the process still holds, once a scene has gone: a frame
    /// that a scene change already makes long, and that its curtain hides.
    /// </summary>
    void ReturnFreeMemory();

    /// <summary>
    /// Gives back, once after the start and after each scene change, what the next scene's first seconds let go of: its drawings arriving,
    /// the tiles and sizes that its camera passed through, the pages its atlas compacted. The return at the change
    /// comes before all of that, which would otherwise stay held for as long as the scene rests. It keeps every drawing.
    /// Asked for in a frame that took no input, with the player at rest for two seconds, since it may hold up the frame.
    /// </summary>
    void ReturnSettledMemory();
}
