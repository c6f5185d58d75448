namespace Sprillholm;

/// <summary>One value, raised by coins, from which the world's speed and the pace of spawning follow.</summary>
public sealed class RunnerDifficultyManager
{
    const int EasyCoins = 25;
    const float HardestCoins = 175;

    // Gentle at first, so that the middle of a run stays fair.
    static readonly Curve DifficultyCurve = new((0, 0), (0.5f, 0.35f), (1, 1));

    public float DifficultyTime { get; private set; }

    /// <summary>In world units a second.</summary>
    public float MoveSpeed => Blend(5, 15);
    public float CoinSpawnTime => Blend(1.3f, 0.35f);
    public float ObstacleSpawnTime => Blend(2, 0.1f);
    public float CritterSpawnTime => Blend(3, 0.25f);

    public void IncreaseDifficulty(int coinsObtained)
    {
        if (coinsObtained > EasyCoins && DifficultyTime < 1)
            DifficultyTime = coinsObtained / HardestCoins;
    }

    /// <summary>The relief lasts until the next coin.</summary>
    public void ReviveDifficulty() => DifficultyTime -= 0.2f * DifficultyTime;

    float Blend(float easiest, float hardest) => Maths.Lerp(easiest, hardest, DifficultyCurve.At(DifficultyTime));
}
