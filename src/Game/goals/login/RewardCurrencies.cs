/*
 * Holds one day's reward, shows its amounts and pays them out. SetupUI must come first, since both
 * the labels and ClaimLoadedReward read the reward it stores. The labels are filled in by
 * DailyRewardScreen, which also builds the stamp states named here.
 */
namespace Sprillholm;

/// <summary>One day's slot on the login card.</summary>
public sealed class RewardCurrencies : Component
{
    public const string Stamped = "IdleStampVisible";
    public const string Unstamped = "IdleStampNotVisible";
    public const string Stamping = "PlaceStamp";

    static readonly Currency[] PayingOrder =
    [
        Currency.Coins,
        Currency.Trinkets,
        Currency.Pebbles,
        Currency.Threads,
        Currency.Gems,
    ];

    /// <summary>Each label's parent is the entry that shows or hides.</summary>
    public Dictionary<Currency, Label> currencies = [];

    public DailyRewardsDefinition Reward { get; private set; } = null!;
    public Panel Frame => Object.Get<Panel>();
    public Animator Animator => Object.Get<Animator>();

    public void SetupUI(DailyRewardsDefinition reward)
    {
        Reward = reward;
        foreach (var (currency, label) in currencies)
            label.Saying($"{AmountOf(currency)}").Object.Parent!.Active = AmountOf(currency) != 0;
    }

    public void ClaimLoadedReward()
    {
        // Pays again on every call; the popup's claimedReward flag is what limits it to one.
        // Currencies with an amount of 0 are skipped.
        foreach (var currency in PayingOrder.Where(currency => AmountOf(currency) != 0))
            GameManager.CurrencyManager.AddTo(currency, AmountOf(currency), Object.Position.X, Object.Position.Y);
    }

    /// <summary>
    /// Trinkets are the default arm, so a new currency needs an arm of its own or it would read the
    /// trinkets amount.
    /// </summary>
    int AmountOf(Currency currency) =>
        currency switch
        {
            Currency.Coins => Reward.CoinAmount,
            Currency.Gems => Reward.GemsAmount,
            Currency.Threads => Reward.ThreadsAmount,
            Currency.Pebbles => Reward.PebblesAmount,
            _ => Reward.TrinketsAmount,
        };
}
