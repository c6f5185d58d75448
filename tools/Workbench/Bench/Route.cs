namespace Sprillholm.Workbench;

/// <summary>
/// Taps and Back presses as a headless run made them, with the frames between, so that the same visit can be paid to
/// the game in a window of its own.
/// </summary>
sealed class Route
{
    readonly List<(Vector2? Tap, int Frame)> steps = [];

    public bool IsRecording { get; set; }

    /// <summary>Each step, a tap in window pixels from the top left or else Back, with the seconds of play since the one before.</summary>
    public IEnumerable<(Vector2? Tap, double After)> Steps =>
        steps.Select(
            (step, index) => (step.Tap, (step.Frame - (index > 0 ? steps[index - 1].Frame : step.Frame)) / 60.0)
        );

    public void Click(string target)
    {
        Player.Click(target);
        if (IsRecording)
            steps.Add((new(Input.PointerPosition.X, Screen.Height - Input.PointerPosition.Y), Frame.Number));
    }

    public void Back()
    {
        Player.PressKey(Key.Back);
        if (IsRecording)
            steps.Add((null, Frame.Number));
    }
}
