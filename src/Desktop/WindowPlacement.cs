using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sprillholm.Desktop;

/// <summary>
/// Where the window was and how large, in the desktop's own units, kept in a small file beside the profile's save so
/// that the next start opens it the same way. It belongs to this computer's screens, so no backup or cloud copy holds it.
/// </summary>
public sealed record WindowPlacement(
    int X,
    int Y,
    int Width,
    int Height,
    bool Maximised = false,
    bool FullScreen = false
)
{
    public const string FileName = "window.json";
    static readonly JsonSerializerOptions format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>None when the file is missing or unreadable: the window then opens as on a first start.</summary>
    public static WindowPlacement? Read(string profileFolder)
    {
        try
        {
            return
                JsonSerializer.Deserialize<WindowPlacement>(
                    File.ReadAllText(Path.Combine(profileFolder, FileName)),
                    format
                )
                    is { Width: > 0, Height: > 0 } placement
                ? placement
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    public void Write(string profileFolder)
    {
        try
        {
            Directory.CreateDirectory(profileFolder);
            WholeFile.WriteText(Path.Combine(profileFolder, FileName), JsonSerializer.Serialize(this, format));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place was not kept: {exception.Message}");
        }
    }

    /// <summary>
    /// This placement fitted to the screens that are there now: no smaller than the game allows nor larger than the
    /// screen it is on, and centred on the first screen when its title bar, by which it is dragged, would be on none.
    /// </summary>
    public WindowPlacement Within(IReadOnlyList<Box> screens, Int2 smallest)
    {
        if (screens.Count == 0)
            return this;
        var onScreen = screens.Where(screen => screen.Contains(TitleBar)).ToList();
        var home = onScreen.Count > 0 ? onScreen[0] : screens[0];
        var room = new Int2((int)home.Width, (int)home.Height);
        var fitted = this with
        {
            Width = Math.Clamp(Width, Math.Min(smallest.X, room.X), room.X),
            Height = Math.Clamp(Height, Math.Min(smallest.Y, room.Y), room.Y),
        };
        return onScreen.Count > 0
            ? fitted
            : fitted with
            {
                X = (int)home.Min.X + (room.X - fitted.Width) / 2,
                Y = (int)home.Min.Y + (room.Y - fitted.Height) / 2,
            };
    }

    [JsonIgnore]
    public Int2 Size => new(Width, Height);

    /// <summary>The size of a window that opens centred on the first screen: no larger than that screen.</summary>
    public static Int2 Fit(Int2 size, IReadOnlyList<Box> screens, Int2 smallest) =>
        screens.Count == 0 ? size : new WindowPlacement(0, 0, size.X, size.Y).Within([screens[0]], smallest).Size;

    /// <summary>The game's smallest window, unless the first screen is smaller still.</summary>
    public static Int2 Smallest(IReadOnlyList<Box> screens, Int2 wanted) =>
        screens.Count == 0
            ? wanted
            : new(Math.Min(wanted.X, (int)screens[0].Width), Math.Min(wanted.Y, (int)screens[0].Height));

    // A point a little inside the top edge, by which the player would drag the window back.
    Vector2 TitleBar => new(X + Math.Min(Width / 2f, 60), Y + 10);
}
