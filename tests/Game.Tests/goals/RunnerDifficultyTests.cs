/*
 * Checks that collected coins raise the runner's speed from 5 to a ceiling of 15, and that a
 * revival lowers the difficulty for a moment.
 */
namespace Sprillholm.Game.Tests;

public class RunnerDifficultyTests
{
    [Theory]
    [InlineData(25, 5)]
    [InlineData(26, 6.04f)]
    [InlineData(175, 15)]
    [InlineData(400, 15)]
    public void CoinsRaiseTheSpeed(int coins, float speed) => Assert.Equal(speed, After(coins).MoveSpeed, 0.01f);

    [Fact]
    public void ARevivalEasesTheRunUntilTheNextCoin()
    {
        var difficulty = After(100);
        difficulty.ReviveDifficulty();
        Assert.Equal(80 / 175f, difficulty.DifficultyTime, 0.0001f);
        // Difficulty is worked out from the coin count, not added up, so the next coin brings it
        // from 80/175 straight to 101/175.
        difficulty.IncreaseDifficulty(101);
        Assert.Equal(101 / 175f, difficulty.DifficultyTime);
    }

    /// <summary>
    /// Reports the coins one by one, from 1 up to the given total.
    /// </summary>
    static RunnerDifficultyManager After(int coins)
    {
        var difficulty = new RunnerDifficultyManager();
        for (var coin = 1; coin <= coins; coin++)
            difficulty.IncreaseDifficulty(coin);
        return difficulty;
    }
}
