namespace Sprillholm;

/// <summary>Photographs a part of a screen, with a flash and a click, and shares the picture.</summary>
public sealed class SprillShareManager : Component
{
    const float FlashSeconds = 1;

    Routine? grab;

    /// <param name="area">Anchored at the centre of a parent that fills the canvas.</param>
    /// <param name="callback">Dropped if the area is gone by then, or another picture was asked for.</param>
    public void TakeScreenshot(SceneObject area, Canvas canvas, Drawable flash, Action<Sprite> callback)
    {
        grab?.Stop();
        grab = Run(FlashAndGrab(area, canvas, flash, callback));
    }

    public void SharePicture(string textShare, Sprite picture)
    {
        Log.Info("SharePicture");
        Tarvel.Share.ShareMediaCustomMessage(textShare, picture, -1);
    }

    public void OnScreenshot(Sprite picture) => SharePicture("#Sprillholm", picture);

    /// <summary>The whole pixels that an area covers, given in canvas units from the canvas's centre.</summary>
    public static Box PixelsOf(Box area, Vector2 canvas, Vector2 screen)
    {
        var origin = Vector2.Truncate((canvas / 2 + area.Min) * screen / canvas);
        return new(origin, origin + Vector2.Truncate(area.Size * screen / canvas));
    }

    static Sprite GetScreeshotTexture(UiRect area, Canvas canvas)
    {
        var pixels = PixelsOf(
            new(area.Offset + area.Local.Min, area.Offset + area.Local.Max),
            canvas.Object.Rect.Size,
            Screen.Size
        );
        Log.Info($"Picture Area: {pixels.Min} {pixels.Size}");
        return Renderer.Capture(pixels);
    }

    static IEnumerable<Wait> FlashAndGrab(SceneObject area, Canvas canvas, Drawable flash, Action<Sprite> callback)
    {
        yield return Wait.EndOfFrame;
        Motion
            .Value(flash, 1, 0, FlashSeconds, alpha => flash.Alpha = alpha)
            .Eased(t => 1 - MathF.Cos(t * MathF.PI / 2));
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_snap_picture");
        yield return Wait.Seconds(FlashSeconds);
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        if (area.Exists())
            callback(GetScreeshotTexture(area.Rect, canvas));
    }
}
