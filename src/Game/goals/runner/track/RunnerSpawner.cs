/*
 * Keeps fixed pools of obstacles, coins and critters, created once and reused. While the run
 * advances, each kind builds up its own wait; when Due finds it long enough and draws a resting
 * item, Launch sends that item from the right edge at the current speed. An item counts as free
 * once its object is inactive again. Flying obstacles and coins share one limit on high
 * placements, kept in nextHighAt.
 */
namespace Sprillholm;

/// <summary>Sends obstacles, coins and critters down the track from its right edge.</summary>
public sealed class RunnerSpawner : RunnerComponent
{
    const int MostCritters = 5;
    const float HighRestSeconds = 0.65f;

    // How much longer than its spawn time each kind may wait; for obstacles, as a multiple of that time.
    const float ObstacleSpread = 1.343564f;
    const float CoinExtraSeconds = 8.843f;
    const float CritterExtraSeconds = 5;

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

    /// <summary>
    /// Two of each of the four kinds, so eight obstacles at most are on the track at once.
    /// </summary>
    readonly RunnerObstacle[] instancedObstacles =
    [
        .. ObstacleKinds.SelectMany(kind => Pool(2, () => new RunnerObstacle(kind.Picture, kind.Flying))),
    ];
    readonly RunnerCoin[] instancedCoins = Pool(8, () => new RunnerCoin());
    readonly RunnerCritter[] instancedCritters = Pool(
        2,
        () => new RunnerCritter(RunnerObtainablesManager.BestiaryCritter)
    );
    float obstacleSpawnWait;
    float coinSpawnWait;
    float critterSpawnWait;
    double nextHighAt;
    bool playerDead;

    public RunnerSpawner() => this.Containing(All);

    /// <summary>The things under way.</summary>
    public IEnumerable<RunnerSpawnable> Moving => All.Where(thing => thing.Object.Active);

    IEnumerable<RunnerSpawnable> All => [.. instancedObstacles, .. instancedCoins, .. instancedCritters];
    static RunnerDifficultyManager Difficulty => Runner.DifficultyManager;

    protected override void OnLateUpdate()
    {
        // playerDead remembers the last state acted on, so this runs once per change. It stands
        // before the IsAdvancing check so that a death or revival is handled even when the run is
        // not advancing.
        if (Runner.GameStarted && playerDead != Runner.LivesManager.IsDead)
            StopOrResume();
        if (!Runner.IsAdvancing)
            return;

        var obstacleTime = Difficulty.ObstacleSpawnTime;
        // With a spawn time of 2 seconds, the threshold lies between 2 and about 4.69 seconds.
        if (Due(instancedObstacles, ref obstacleSpawnWait, obstacleTime, obstacleTime * ObstacleSpread) is { } obstacle)
            Launch(obstacle, obstacle.Flying ? FlyingHeight + HighOrLow((0.5f, 2), (-2, -0.5f)) : 0);
        if (Due(instancedCoins, ref coinSpawnWait, Difficulty.CoinSpawnTime, CoinExtraSeconds) is { } coin)
            Launch(coin, CoinHeight + HighOrLow((0.5f, 3), (-1.5f, 0)));
        // At the limit the critter wait stands still as well. This return skips whatever follows,
        // so spawning that doesn't depend on critters belongs above it.
        if (Runner.ObtainablesManager.CritterCount >= MostCritters)
            return;
        if (
            Due(instancedCritters, ref critterSpawnWait, Difficulty.CritterSpawnTime, CritterExtraSeconds) is
            { } critter
        )
            Launch(critter, CritterHeight + Dice.Between(0.5f, 4.3f));
    }

    void StopOrResume()
    {
        playerDead = !playerDead;
        foreach (var thing in Moving)
            if (playerDead)
                thing.Stop();
            else
                thing.Move(Difficulty.MoveSpeed);
    }

    static T[] Pool<T>(int count, Func<T> create) => [.. Enumerable.Range(0, count).Select(_ => create())];

    /// <summary>The threshold is drawn anew each frame, and drawing something that is already under way wastes the turn.</summary>
    static T? Due<T>(T[] pool, ref float wait, float least, float extra)
        where T : RunnerSpawnable
    {
        wait += Frame.Delta;
        if (wait < Dice.Between(least, least + extra))
            return null;
        // Reset before the draw, so a draw that finds a busy item still has to wait the full time
        // again.
        wait = 0;
        return Dice.Pick(pool) is { Object.Active: false } resting ? resting : null;
    }

    static void Launch(RunnerSpawnable thing, float height) =>
        thing.Launch(new(RunnerScene.Edge, height), Difficulty.MoveSpeed);

    /// <summary>High, unless something else has only just gone high.</summary>
    float HighOrLow((float Min, float Max) high, (float Min, float Max) low)
    {
        // nextHighAt starts at 0, so the first placement may go high. One at 10 seconds keeps the
        // others low until 10.65.
        if (Frame.Time < nextHighAt)
            return Dice.Between(low.Min, low.Max);
        nextHighAt = Frame.Time + HighRestSeconds;
        return Dice.Between(high.Min, high.Max);
    }
}
