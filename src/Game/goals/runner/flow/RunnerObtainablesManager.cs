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

    public int AmountOf(Currency extra) => extras.GetValueOrDefault(extra);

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

    public void DuplicateCoins() => Score = int.CreateSaturating(2L * Score);

    public void GivePlayerObtainables()
    {
        GameManager.CurrencyManager.AddToIgnoreParticles(Currency.Coins, Score);
        foreach (var extra in Extras.Where(extra => AmountOf(extra) > 0))
            GameManager.CurrencyManager.AddToIgnoreParticles(extra, AmountOf(extra));
    }
}
