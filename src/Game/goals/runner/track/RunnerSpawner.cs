namespace Sprillholm;

/// <summary>Sends obstacles, coins and critters down the track from its right edge.</summary>
public sealed class RunnerSpawner : RunnerComponent
{
    const int MostCritters = 5;
    const float HighRestSeconds = 0.65f;

    // The heights around which each kind is placed.
    const float FlyingHeight = 3.2f;
    const float CoinHeight = 2.2f;
    const float CritterHeight = 1.5f;

    static readonly (string Picture, bool Flying)[] ObstacleKinds =
    [
        ("runner/log", false),
        ("runner/boulder", false),
        ("runner/bramble", false),
        ("runner/grump-cloud", true),
    ];

    readonly RunnerObstacle[] obstacles =
    [
        .. ObstacleKinds.SelectMany(kind => Pool(2, () => new RunnerObstacle(kind.Picture, kind.Flying))),
    ];
    readonly RunnerCoin[] coins = Pool(8, () => new RunnerCoin());
    readonly RunnerCritter[] critters = Pool(2, () => new RunnerCritter(RunnerObtainablesManager.BestiaryCritter));
    float obstacleSpawnWait;
    float coinSpawnWait;
    float critterSpawnWait;
    double nextHighAt;
    bool halted;

    public RunnerSpawner() => this.Containing(All);

    /// <summary>The things under way.</summary>
    public IEnumerable<RunnerSpawnable> Moving => All.Where(thing => thing.Object.Active);

    IEnumerable<RunnerSpawnable> All => [.. obstacles, .. coins, .. critters];
    static RunnerDifficultyManager Difficulty => Runner.DifficultyManager;

    protected override void OnLateUpdate()
    {
        if (Runner.GameStarted && halted != Runner.LivesManager.IsDead)
        {
            halted = !halted;
            foreach (var thing in Moving)
                thing.Move(halted ? 0 : Difficulty.MoveSpeed);
        }
        if (!Runner.IsAdvancing)
            return;

        if (
            Due(
                obstacles,
                ref obstacleSpawnWait,
                Difficulty.ObstacleSpawnTime,
                Difficulty.ObstacleSpawnTime * 1.343564f
            ) is
            { } obstacle
        )
            Launch(obstacle, obstacle.Flying ? FlyingHeight + HighOrLow((0.5f, 2), (-2, -0.5f)) : 0);
        if (Due(coins, ref coinSpawnWait, Difficulty.CoinSpawnTime, 8.843f) is { } coin)
            Launch(coin, CoinHeight + HighOrLow((0.5f, 3), (-1.5f, 0)));
        if (
            Runner.ObtainablesManager.CritterCount < MostCritters
            && Due(critters, ref critterSpawnWait, Difficulty.CritterSpawnTime, 5) is { } critter
        )
            Launch(critter, CritterHeight + Dice.Between(0.5f, 4.3f));
    }

    static T[] Pool<T>(int count, Func<T> create) => [.. Enumerable.Range(0, count).Select(_ => create())];

    /// <summary>The threshold is drawn anew each frame, and drawing something that is already under way wastes the turn.</summary>
    static T? Due<T>(T[] pool, ref float wait, float least, float extra)
        where T : RunnerSpawnable
    {
        wait += Frame.Delta;
        if (wait < Dice.Between(least, least + extra))
            return null;
        wait = 0;
        return Dice.Pick(pool) is { Object.Active: false } resting ? resting : null;
    }

    static void Launch(RunnerSpawnable thing, float height) =>
        thing.Launch(new(RunnerScene.Edge, height), Difficulty.MoveSpeed);

    /// <summary>High, unless something else has only just gone high.</summary>
    float HighOrLow((float Min, float Max) high, (float Min, float Max) low)
    {
        if (Frame.Time < nextHighAt)
            return Dice.Between(low.Min, low.Max);
        nextHighAt = Frame.Time + HighRestSeconds;
        return Dice.Between(high.Min, high.Max);
    }
}
