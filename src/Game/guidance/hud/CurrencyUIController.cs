namespace Sprillholm;

/// <summary>The five balances at the top of the screen; the three materials fold away.</summary>
public sealed class CurrencyUIController : Component
{
    public const string UnfoldedFlag = "isShowingDisplay";

    public IReadOnlyList<CurrencyCounter> counters = [];
    public Animator extraDisplayAnimator = null!;
    public SceneObject extraCurrenciesMain = null!;
    public SceneObject extraCurrenciesHeader = null!;

    bool toggleIsLocked;

    public CanvasGroup CanvasGroup => Object.Get<CanvasGroup>();
    public SceneObject? CoinsTarget => TargetOf(Currency.Coins);
    public SceneObject? GemsTarget => TargetOf(Currency.Gems);
    public SceneObject? PebblesTarget => TargetOf(Currency.Pebbles);
    public SceneObject? ThreadsTarget => TargetOf(Currency.Threads);
    public SceneObject? TrinketsTarget => TargetOf(Currency.Trinkets);

    /// <summary>Where a flying currency lands.</summary>
    public SceneObject? TargetOf(Currency currency) =>
        counters.FirstOrDefault(counter => counter.Currency == currency)?.target;

    public void Init()
    {
        GameManager.CurrencyManager.RemoveListener(OnCurrencyChanged, this);
        GameManager.CurrencyManager.AddListener(OnCurrencyChanged, this);
        foreach (var counter in counters)
            counter.ShowBalance();
    }

    public void OnCurrencyChanged(int amount)
    {
        foreach (var counter in counters)
            counter.Follow(this);
    }

    /// <summary>A hidden bar stays active, so its counters still follow the balances.</summary>
    public void Show(bool status)
    {
        CanvasGroup.Alpha = status ? 1 : 0;
        CanvasGroup.Interactable = CanvasGroup.TakesPointer = status;
    }

    public void ToggleExtraCurrenciesActiveStatus(bool activeStatus) =>
        extraCurrenciesMain.Active = extraCurrenciesHeader.Active = activeStatus;

    public void ToggleExtraCurrenciesDisplay()
    {
        if (!toggleIsLocked)
            ForceExtraCurrencyDisplay(!extraDisplayAnimator.Flag(UnfoldedFlag), lockToggle: false);
    }

    public void ForceExtraCurrencyDisplay(bool status, bool lockToggle)
    {
        extraDisplayAnimator.Set(UnfoldedFlag, status);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_OpenCurrencies");
        toggleIsLocked = lockToggle;
    }

    /// <summary>The counters stay above every popup. Over the shop they are its own gem tab; over a question that the shop
    /// asked they open a second shop, which closes back to the question.</summary>
    public void OpenCurrenciesStore()
    {
        if (!Tarvel.PopUp.IsScreenOnTop(StorePopup.Name))
            VillageSceneManagers.HUD.OpenGemShop();
    }

    protected override void OnEnabled() => Init();

    protected override void OnDisabled() => GameManager.CurrencyManager.RemoveListener(OnCurrencyChanged, this);
}
