/*
 * Runs the fade by moving a threshold from 0, clear, to 1, covered, and showing it through a
 * FadeOverlay. FadeIn and FadeOut both go through Begin, which replaces a running fade, so the
 * callback and event of the replaced one may never come. SetThreshold is the one place that writes
 * fadeValue, the material's threshold and the overlay together.
 */
namespace Sprillholm;

/// <summary>The full-screen fade. The pointer is ignored while it runs.</summary>
public sealed class TransitionController : Component
{
    public Sprite? textureToStartWith = "curtain/fade_wipe";

    /// <summary>The fade leaves the way it came, instead of passing on across the screen.</summary>
    public bool pingPong;

    readonly FadeOverlay overlay = new();
    Routine? fadeRoutine;
    float fadeValue;

    public event Action? EndFadeIn;
    public event Action? EndFadeOut;

    public FadeMaterial FadeMaterial
    {
        get => field ??= Assets.Get<FadeMaterial>(FadeMaterial.Path);
        set
        {
            field = value;
            // A new material takes over the present state of the fade instead of its own
            // threshold.
            SetThreshold(fadeValue);
        }
    }

    public Sprite? TransitionTexture
    {
        get => FadeMaterial.Texture;
        set => FadeMaterial.Texture = value;
    }
    public Sprite? PatternTexture
    {
        get => FadeMaterial.Pattern;
        set => FadeMaterial.Pattern = value;
    }
    public float FadeBorder
    {
        get => FadeMaterial.Border;
        set => FadeMaterial.Border = value;
    }
    public bool Negative
    {
        get => FadeMaterial.Negative;
        set => FadeMaterial.Negative = value;
    }
    public Colour TransitionColor
    {
        get => FadeMaterial.Colour;
        set => FadeMaterial.Colour = value;
    }
    public bool UseColor
    {
        get => FadeMaterial.UseColour;
        set => FadeMaterial.UseColour = value;
    }

    /// <summary>Covers the screen in <paramref name="speed"/> seconds.</summary>
    public void FadeIn(float speed, Action? FadeInFinished = null) => Begin(covering: true, speed, FadeInFinished);

    public void FadeOut(float speed, Action? FadeOutFinished = null) => Begin(covering: false, speed, FadeOutFinished);

    /// <summary>
    /// Covers the screen at once, without raising events or calling back.
    /// </summary>
    public void ForceTransition() => SetThreshold(1);

    protected override void OnCreated()
    {
        Object.AddChild(overlay.Canvas);
        TransitionTexture = textureToStartWith;
        SetThreshold(0);
    }

    void Begin(bool covering, float seconds, Action? finished)
    {
        // The stopped fade may have switched the pointer off already; the new one switches it on
        // again at its end.
        fadeRoutine?.Stop();
        fadeRoutine = Run(Fade(covering, seconds, finished));
    }

    IEnumerable<Wait> Fade(bool covering, float seconds, Action? finished)
    {
        yield return Wait.EndOfFrame;
        Input.EventsEnabled = false;
        if (!pingPong)
            Negative = covering;

        // A fade starts from its own end of the range, wherever the last one stopped. If fadeValue
        // is already at the goal, the loop is skipped but the listeners are still called.
        var (progress, end) = covering ? (0f, 1f) : (1f, 0f);
        while (fadeValue != end)
        {
            // Over 0.5 seconds, a frame of 0.02 moves the fade by 0.04. A duration of zero or less
            // finishes in one step.
            progress = Maths.Approach(progress, end, seconds > 0 ? Frame.Delta / seconds : 1);
            SetThreshold(progress);
            yield return Wait.NextFrame;
        }

        // Guarded, so that a failing listener cannot leave the pointer switched off.
        Log.Guard(() => (covering ? EndFadeIn : EndFadeOut)?.Invoke());
        Log.Guard(() => finished?.Invoke());
        yield return Wait.NextFrame;
        Input.EventsEnabled = true;
    }

    void SetThreshold(float value)
    {
        FadeMaterial.Threshold = fadeValue = value;
        overlay.Show(FadeMaterial);
    }
}
