namespace Sprillholm;

/// <summary>Flies a picture to a target along a curve that bends sideways by chance.</summary>
public sealed class CurvedAnimation : Component
{
    const float WidestBend = 1000;
    const float LongestFlight = 3;

    /// <summary>Runs once, when the current flight arrives.</summary>
    public Action? endCall;

    /// <summary>The share of the curve covered in one fixed step.</summary>
    public float speed = 0.04f;
    Routine? AnimatedNum;

    public delegate void CurrencyDelegate(CurvedAnimation animation);

    public event CurrencyDelegate? AnimationEnd;

    /// <summary>Raised when a flight ends and when it is interrupted.</summary>
    public event CurrencyDelegate? AnimationReset;

    public Picture mRenderer => field ??= Object.Get<Picture>();

    public void Play(Vector2 start, Vector2 target)
    {
        AnimatedNum?.Stop();
        Object.Active = true;
        AnimatedNum = Run(AnimationRoutine(start, target));
    }

    /// <summary>The picture keeps the layer for its later flights.</summary>
    public void PlayOnLayer(Vector2 start, Vector2 target, SortingLayer? customLayer)
    {
        if (customLayer is { } layer)
            Object.Find<Canvas>()?.SortingLayer = layer;
        Play(start, target);
    }

    public void Interrupt()
    {
        if (!Object.IsLive)
            return;
        Object.Active = false;
        AnimationEnd = null;
        AnimationReset?.Invoke(this);
    }

    IEnumerable<Wait> AnimationRoutine(Vector2 worldStart, Vector2 worldTarget)
    {
        var forcedFinish = Frame.Time + LongestFlight;
        Object.Position = worldTarget;
        var target = Object.LocalPosition;
        Object.Position = worldStart;
        var start = Object.LocalPosition;
        var bend = start with { X = start.X - Dice.Between(-WidestBend, WidestBend) };

        for (var t = 0f; t <= 1; t += speed)
        {
            Object.LocalPosition = Vector2.Lerp(Vector2.Lerp(start, bend, t), Vector2.Lerp(bend, target, t), t);
            if (Frame.Time > forcedFinish)
                break;
            yield return Wait.FixedStep;
        }

        var arrived = endCall;
        endCall = null;
        arrived?.Invoke();
        yield return Wait.FixedStep;
        AnimatedNum = null;
        AnimationEnd?.Invoke(this);
        AnimationReset?.Invoke(this);
    }
}
