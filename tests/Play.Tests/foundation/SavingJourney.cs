namespace Sprillholm.Play.Tests;

public class SavingJourney
{
    static InventoryItemData Coins => InventoryDatabase.GetItemByName("Coins")!;

    [Theory]
    [InlineData(5, true)]
    [InlineData(0, false)]
    public void CoinsOutliveAKillAfterAFewSecondsAndACloseAtOnce(int seconds, bool kill)
    {
        using var game = new GameDriver();
        game.Wait(15);
        game.Run(() => Coins.SetAmount(1234));
        game.Wait(seconds);
        game.Restart(kill);
        Assert.Equal(1234, game.Ask(() => Coins.GetAmount()));
    }

    [Fact]
    public void AWriteToAnUndeclaredVariableFailsAJourney()
    {
        using var game = new GameDriver();
        game.Run(() => SaveManager.SetPersistentVariable("Nobody", "Knows", 1));
        Assert.Contains("Nobody:Knows", Assert.ThrowsAny<Exception>(() => game.Wait(0.1)).Message);
    }
}
