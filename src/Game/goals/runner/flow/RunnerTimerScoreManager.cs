namespace Sprillholm;

/// <summary>Scores a run by the milliseconds it has lasted, and keeps the best.</summary>
public sealed class RunnerTimerScoreManager : RunnerComponent
{
    float timer;

    public int Score => (int)(timer * 1000);
    public bool HasNewHighScore { get; private set; }
    public int HighScore => (int)RunnerVariables.HighScore.Value;

    /// <returns>The better of this run's score and the best so far.</returns>
    public int StoreHighScore()
    {
        if (Score > HighScore)
            (RunnerVariables.HighScore.Value, HasNewHighScore) = (Score, true);
        return HighScore;
    }

    protected override void OnUpdate()
    {
        if (!Runner.IsAdvancing)
            return;
        timer += Frame.Delta;
        Runner.Hud.Score.Text = $"{Score}";
    }
}
