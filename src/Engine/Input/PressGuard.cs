namespace Sprillholm.Engine;

/// <summary>
/// Keeps presses that were aimed at something else from reaching a control. Once the screen has changed under the
/// pointer (a press on an ordinary button, a popup that opened or closed, a list scrolled by code, a new scene), presses
/// go nowhere for a moment, and each one at an ordinary button that goes nowhere makes the moment last on from it: a
/// burst of clicks, or a key that the system repeats without saying so, ends with the one press that began it. A steady
/// click through a conversation is not held up for longer than the moment, and drags still start, so a list scrolls and
/// furniture is carried at once.
/// </summary>
public static class PressGuard
{
    /// <summary>How long presses go nowhere after a change, in real seconds: a little longer than the slowest burst of clicks, 0.4 s apart, and shorter than a second look.</summary>
    public const float Moment = 0.45f;

    /// <summary>How long a popup's buttons wait once it is fully shown, so that its words are seen before it is answered.</summary>
    public const float Shown = 0.3f;

    static double quietUntil = double.NegativeInfinity;

    /// <summary>Whether a press now would reach the control under it.</summary>
    public static bool TakesPresses => Frame.RealTime >= quietUntil;

    /// <summary>From now, no press reaches a control for a while; a longer hold already begun stands.</summary>
    public static void Hold(float seconds = Moment) => quietUntil = Math.Max(quietUntil, Frame.RealTime + seconds);

    /// <summary>Whether a press that has just come goes nowhere; if it does, and was aimed at an ordinary button, the quiet lasts on from it.</summary>
    internal static bool Swallows(SceneObject aimedAt)
    {
        if (TakesPresses)
            return false;
        if (aimedAt.Find<Button>() is { Repeatable: false })
            Hold();
        return true;
    }
}
