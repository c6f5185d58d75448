/*
 * Keeps the player's balances as amounts of inventory items, so a change here is a change to the
 * item. Credits go through UpdateCurrency; the AddTo variants add sound and, in some cases,
 * particles that fly to a counter. Displays register through AddListener, and the one registered
 * last receives the particles. Time tickets have an item but no Currency value, so they stay
 * outside the methods that take one.
 */
namespace Sprillholm;

/// <summary>The wallet: reads and changes the five balances, and celebrates what is won.</summary>
public sealed class CurrencyManager : Component
{
    const int MostParticles = 10;
    const float SecondsBetweenParticles = 0.05f;

    readonly List<CurrencyUIController> currentCurrencyUIControllers = [];

    /// <summary>
    /// Looked up on first use and then kept; a missing item throws instead of reading as an empty
    /// balance.
    /// </summary>
    public InventoryItemData CoinsData => field ??= Find(nameof(Coins));
    public InventoryItemData GemsData => field ??= Find(nameof(Gems));
    public InventoryItemData TimeTicketsData => field ??= Find(nameof(TimeTickets));
    public InventoryItemData PebblesData => field ??= Find(nameof(Pebbles));
    public InventoryItemData ThreadsData => field ??= Find(nameof(Threads));
    public InventoryItemData TrinketsData => field ??= Find(nameof(Trinkets));

    /// <summary>
    /// Assigning replaces the whole balance; UpdateCurrency is the way to add to it.
    /// </summary>
    public int Coins
    {
        get => CoinsData.GetAmount();
        set => CoinsData.SetAmount(value);
    }
    public int Gems
    {
        get => GemsData.GetAmount();
        set => GemsData.SetAmount(value);
    }
    public int TimeTickets
    {
        get => TimeTicketsData.GetAmount();
        set => TimeTicketsData.SetAmount(value);
    }
    public int Pebbles
    {
        get => PebblesData.GetAmount();
        set => PebblesData.SetAmount(value);
    }
    public int Threads
    {
        get => ThreadsData.GetAmount();
        set => ThreadsData.SetAmount(value);
    }
    public int Trinkets
    {
        get => TrinketsData.GetAmount();
        set => TrinketsData.SetAmount(value);
    }

    /// <summary>
    /// Currency.None has no item and reads as 0.
    /// </summary>
    public int BalanceOf(Currency type) => ItemOf(type)?.GetAmount() ?? 0;

    public Sprite? GetCurrencyIcon(Currency type) => ItemOf(type)?.Icon;

    /// <summary>Adds a signed amount. An overdraft leaves 0, so whoever charges checks the balance first.</summary>
    public void UpdateCurrency(Currency type, int amount) =>
        ItemOf(type)?.SetAmount(int.CreateSaturating((long)BalanceOf(type) + amount));

    /// <summary>
    /// The balance changes first, so the credit stands even when no counter is there to fly to.
    /// </summary>
    public void AddTo(Currency type, int amount, float x, float y)
    {
        UpdateCurrency(type, amount);
        AddToOnlyParticles(type, amount, x, y);
    }

    public void AddToIgnoreParticles(Currency type, int amount)
    {
        UpdateCurrency(type, amount);
        PlaySound();
    }

    /// <summary>Celebrates a credit that was made elsewhere.</summary>
    public void AddToOnlyParticles(Currency type, int amount, float x, float y)
    {
        ShowParticles(type, amount, x, y);
        PlaySound();
    }

    /// <summary>Flies the currency from a point of the canvas to its counter.</summary>
    public void ShowParticles(Currency type, int amount, float x, float y)
    {
        if (currentCurrencyUIControllers.LastOrDefault()?.TargetOf(type) is not { } target)
        {
            Log.Info("Falta CurrencyUIController");
            return;
        }
        // The amount only sets the number of sprites: 250 shows 10, 4 shows 4, and 0 or less shows
        // 1. Sprites are picked by the enum's number, so ParticleSprites must reach position 5 for
        // Trinkets.
        var particles = Tarvel.ParticleController;
        particles.SpawnBunch(
            Math.Clamp(amount, 1, MostParticles),
            new(x, y),
            particles.ParticleSprites[(int)type],
            target,
            SecondsBetweenParticles
        );
    }

    /// <summary>
    /// The action is attached to all five currencies and receives only a number, not which currency
    /// changed. Every entry of CurrencyItems.All needs a case in ItemOf, or this throws.
    /// </summary>
    public void AddListener(Action<int> action, CurrencyUIController? display = null)
    {
        foreach (var currency in CurrencyItems.All)
            ItemOf(currency)!.AmountChanged += action;
        if (display is not null)
            currentCurrencyUIControllers.Add(display);
    }

    /// <summary>
    /// Needs the same method on the same object that AddListener was given; a newly written lambda
    /// would leave the old one attached. Removing the latest display hands the particles back to
    /// the one before it.
    /// </summary>
    public void RemoveListener(Action<int> action, CurrencyUIController? display = null)
    {
        foreach (var currency in CurrencyItems.All)
            ItemOf(currency)!.AmountChanged -= action;
        if (display is not null)
            currentCurrencyUIControllers.Remove(display);
    }

    /// <summary>Time tickets are retired; each is worth a gem.</summary>
    public void TryConvertTimeTicketsToGems()
    {
        if (TimeTickets <= 0)
            return;
        // Gems are credited before the tickets are cleared, since the ticket count is the amount:
        // 30 gems and 7 tickets become 37 and 0. A second call then finds no tickets and does
        // nothing.
        UpdateCurrency(Currency.Gems, TimeTickets);
        TimeTickets = 0;
    }

    /// <summary>
    /// Null stands for a currency without an item, which callers treat as a zero balance or as
    /// nothing to change.
    /// </summary>
    InventoryItemData? ItemOf(Currency type) =>
        type switch
        {
            Currency.Coins => CoinsData,
            Currency.Gems => GemsData,
            Currency.Pebbles => PebblesData,
            Currency.Threads => ThreadsData,
            Currency.Trinkets => TrinketsData,
            _ => null,
        };

    static InventoryItemData Find(string name) =>
        InventoryDatabase.GetItemByName(name) ?? throw new ContentException($"No inventory item holds the {name}.");

    static void PlaySound() => Tarvel.AudioManager.PlaySoundOneShotByName("SFX_CoinsGet");
}
