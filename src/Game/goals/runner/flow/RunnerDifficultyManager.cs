namespace Sprillholm;

/// <summary>One value, raised by coins, from which the world's speed and the pace of spawning follow.</summary>
public sealed class RunnerDifficultyManager
{
    const int EasyCoins = 25;
    const float HardestCoins = 175;

    // "Min" is the value at the easiest and "max" at the hardest, so the times fall from one to the other.
    const float MinMoveSpeed = 5;
    const float MaxMoveSpeed = 15;
    const float MinCoinSpawnTime = 1.3f;
    const float MaxCoinSpawnTime = 0.35f;
    const float MinObstacleSpawnTime = 2;
    const float MaxObstacleSpawnTime = 0.1f;
    const float MinCritterSpawnTime = 3;
    const float MaxCritterSpawnTime = 0.25f;

    // Gentle at first, so that the middle of a run stays fair.
    static readonly Curve DifficultyCurve = new((0, 0), (0.5f, 0.35f), (1, 1));

    public float DifficultyTime { get; private set; }

    /// <summary>In world units a second.</summary>
    public float MoveSpeed => Blend(MinMoveSpeed, MaxMoveSpeed);
    public float CoinSpawnTime => Blend(MinCoinSpawnTime, MaxCoinSpawnTime);
    public float ObstacleSpawnTime => Blend(MinObstacleSpawnTime, MaxObstacleSpawnTime);
    public float CritterSpawnTime => Blend(MinCritterSpawnTime, MaxCritterSpawnTime);

    public void IncreaseDifficulty(int coinsObtained)
    {
        if (coinsObtained > EasyCoins && DifficultyTime < 1)
            DifficultyTime = coinsObtained / HardestCoins;
    }

    /// <summary>The relief lasts until the next coin.</summary>
    public void ReviveDifficulty() => DifficultyTime -= 0.2f * DifficultyTime;

    float Blend(float easiest, float hardest) => Maths.Lerp(easiest, hardest, DifficultyCurve.At(DifficultyTime));
}
