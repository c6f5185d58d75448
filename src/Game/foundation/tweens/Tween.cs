/*
 * Moves a number from StartValue to EndValue by eased progress. Update adds the elapsed time, and
 * UpdateInterpolation derives the value and the deltas from it before it calls the update
 * callback. Reaching the duration goes through Stop, which lands on the last step and calls the
 * finish callback. Pause and Resume switch between Running and Paused, and Stopped is final.
 */
namespace Vorn_Framework.Tweening;

/// <summary>One number on its eased way from a start value to an end value.</summary>
public sealed partial class Tween(
    Tween.Config config,
    Func<float, float> easeFunction,
    Action<Tween>? updateCallback,
    Action<Tween>? finishCallback
)
{
    public enum State
    {
        Running,
        Paused,
        Stopped,
    }

    public enum StopAction
    {
        CompleteInterpolationAndCallFinish,
        CallFinish,
        DoNothing,
    }

    public Config CurrentConfig => config;
    public State CurrentState { get; private set; }
    public float Time { get; private set; }
    public float Progress { get; private set; }
    public float DeltaProgress { get; private set; }

    /// <summary>0 until the first step, whatever the start value.</summary>
    public float Value { get; private set; }
    public float DeltaValue { get; private set; }
    public Action<Tween>? UpdateCallback { get; set; } = updateCallback;
    public Action<Tween>? FinishCallback { get; set; } = finishCallback;
    public Func<float, float> EaseFunction { get; set; } = easeFunction;

    public void Update(float elapsedTime)
    {
        if (CurrentState != State.Running)
            return;
        Time = MathF.Max(0, Time + elapsedTime);
        if (Time >= config.Duration)
            Stop(StopAction.CompleteInterpolationAndCallFinish);
        else
            UpdateInterpolation();
    }

    public void UpdateInterpolation()
    {
        // A duration of 0 or less counts as complete, which avoids a division by zero.
        var progress = config.Duration > 0 ? Time / config.Duration : 1;
        // Value is still 0 before the first step, so from 10 to 20 with an eased progress of 0.25,
        // both Value and DeltaValue become 12.5.
        var value = float.Lerp(config.StartValue, config.EndValue, EaseFunction(progress));
        (DeltaProgress, Progress) = (progress - Progress, progress);
        (DeltaValue, Value) = (value - Value, value);
        UpdateCallback?.Invoke(this);
    }

    public void Pause()
    {
        if (CurrentState == State.Running)
            CurrentState = State.Paused;
    }

    public void Resume()
    {
        if (CurrentState == State.Paused)
            CurrentState = State.Running;
    }

    public void Stop(StopAction stopAction)
    {
        if (CurrentState == State.Stopped)
            return;
        // Set before the callbacks run, so that a callback which calls Stop again returns at once
        // and the finish callback is not repeated.
        CurrentState = State.Stopped;
        if (stopAction == StopAction.CompleteInterpolationAndCallFinish)
        {
            Time = config.Duration;
            UpdateInterpolation();
        }
        if (stopAction is StopAction.CompleteInterpolationAndCallFinish or StopAction.CallFinish)
            FinishCallback?.Invoke(this);
    }
}
