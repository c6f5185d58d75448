namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>What one action word of a macro does.</summary>
public interface IActionState
{
    /// <summary>Begins the reader's current line, or throws <see cref="FormatException"/> before doing anything.</summary>
    /// <returns>The wait until the action is over.</returns>
    Wait Handle(ReadReplayInputs reader);
}

/// <summary>Notes the recorded screen, and asks for that size if its shape is not the window's.</summary>
sealed class ResolutionState : IActionState
{
    const float ResizeSeconds = 0.5f;

    public Wait Handle(ReadReplayInputs reader)
    {
        var saved = Screen.ParseSize($"{reader.Token(1)}x{reader.Token(3)}");
        reader.SavedSize = saved;
        if (saved.X * Screen.Height == saved.Y * Screen.Width)
            return Wait.NextFrame;
        Screen.RequestSize(saved);
        return Wait.RealSeconds(ResizeSeconds);
    }
}

sealed class WaitState : IActionState
{
    public Wait Handle(ReadReplayInputs reader) => Wait.Seconds(MathF.Truncate(reader.Number(1) * 1000) / 1000);
}

sealed class TapState : IActionState
{
    public Wait Handle(ReadReplayInputs reader) => Wait.For(reader.virtualTouch.Tap(reader.Point(0)));
}

sealed class SwipeState : IActionState
{
    public Wait Handle(ReadReplayInputs reader) =>
        Wait.For(reader.virtualTouch.HoldClickOverSeconds(1, (reader.Point(0), reader.Point(1))));
}

sealed class PinchState : IActionState
{
    public Wait Handle(ReadReplayInputs reader) =>
        Wait.For(
            reader.virtualTouch.HoldClickOverSeconds(
                1,
                (reader.Point(0), reader.Point(1)),
                (reader.Point(2), reader.Point(3))
            )
        );
}

/// <summary>Puts the rest of the line into the field that was tapped last.</summary>
sealed class FieldState : IActionState
{
    public Wait Handle(ReadReplayInputs reader)
    {
        if (VirtualKeyBoard.Instance.richField is var field && field.Exists())
            field.Text = string.Join(' ', reader.MacroArrayToActions[1..]).Replace("\\n", "\n");
        return Wait.NextFrame;
    }
}

sealed class WhileState : IActionState
{
    public Wait Handle(ReadReplayInputs reader)
    {
        reader.Cursor.FindWhile();
        return Wait.NextFrame;
    }
}

/// <summary>Only met before the first "While", where it has nothing to close.</summary>
sealed class EndState : IActionState
{
    public Wait Handle(ReadReplayInputs reader) => Wait.NextFrame;
}
