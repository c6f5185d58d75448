namespace Sprillholm;

/// <summary>Counts what a run has collected, and pays it out at the end.</summary>
public sealed class RunnerObtainablesManager : RunnerComponent
{
    public const int BestiaryCritter = 300011;

    /// <summary>What critters can leave, in the order it is paid.</summary>
    public static readonly Currency[] Extras = [Currency.Gems, Currency.Trinkets, Currency.Threads, Currency.Pebbles];

    readonly Dictionary<Currency, int> extras = [];

    /// <summary>The coins.</summary>
    public int Score { get; private set; }
    public int CritterCount { get; private set; }

    public int AmountOf(Currency currency) => currency == Currency.Coins ? Score : extras.GetValueOrDefault(currency);

    public void AddScore()
    {
        Runner.Hud.ShowCoins(++Score);
        Runner.DifficultyManager.IncreaseDifficulty(Score);
    }

    public void AddCurrency(Currency currency)
    {
        if (Extras.Contains(currency))
            extras[currency] = AmountOf(currency) + 1;
    }

    public void AddCritter(RunnerCritter critter)
    {
        AddCurrency(critter.Currency);
        if (critter.ID != BestiaryCritter)
            return;
        CritterCount++;
        var species = CritterCatalogue.Get(critter.ID);
        if (species.GetAmount() == 0)
            species.SetIsRecentlyUnlock(true);
        species.CountFind();
        GameManager.InGameNotificationManager.QueueCritterNotification(species);
    }

    /// <summary>Coins first, then what the critters left.</summary>
    public List<BFDReward> Winnings =>
        [
            .. Extras
                .Prepend(Currency.Coins)
                .Select(currency => BFDReward.Of(currency, AmountOf(currency)))
                .Where(reward => reward.amount > 0),
        ];

    /// <summary>Once the result is shown, what it shows is in the save, to be paid at the next start if this one ends first.</summary>
    public void OweWinnings() => OwedRewards.Add(Winnings);

    public void DuplicateCoins()
    {
        OwedRewards.Withdraw(BFDReward.Of(Currency.Coins, Score));
        Score = int.CreateSaturating(2L * Score);
        if (Score > 0)
            OwedRewards.Add([BFDReward.Of(Currency.Coins, Score)]);
    }

    public void GivePlayerObtainables()
    {
        Winnings.ForEach(OwedRewards.Pay);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_CoinsGet");
    }
}
