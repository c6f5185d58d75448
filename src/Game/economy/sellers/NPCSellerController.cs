/*
 * Runs a seller from two facts worked out on demand: IsPresent, from the availability dates and
 * the tutorials, and OnCooldown, from the saved ReturnDate. A tap leads through OnPointerClick to
 * Talk, which plays a dialogue and, if there is something to sell, hooks OpenPopup to the end of
 * it. UpdateReturnDate starts the busy spell. The figure takes up a change in either fact only
 * when PlayFigureState runs.
 */
namespace Sprillholm;

/// <summary>A travelling seller at its stall: it talks when tapped, opens its shop, and is busy for a while after a sale.</summary>
public class NPCSellerController : Component, IClickHandler, IPortraitSitter
{
    public const string Inventor = "InventionSeller";
    public const string MapSeller = "MapSeller";
    public const string PetMaster = "PetMaster";
    public const string AvailableBlock = "AvailableDialogues";
    public const string BusyBlock = "BusyDialogues";
    public const string OpenFlag = "IsOpen";
    const int BusyHours = 12;
    const int PointerPriority = 99;

    public string npcId = "";
    public string storePopupName = "";
    public SellerAnimator characterAnimator = null!;
    public Animator storeAnimator = null!;
    public TarvelFlowchart dialogues = null!;
    public Sprite notificationIcon = null!;
    public SceneObject notificationTarget = null!;
    public Vector2 portraitOffset;
    public float portraitCameraOrthographicSize = 5;
    public string returnDateSMVariable = "";
    public NStoreObject store = null!;
    public NDateModifier availability = new();

    SortingGroup characterSorting = null!;
    List<SpriteRenderer> spriteRenderers = [];

    public string ID => npcId;
    public SceneObject CameraTarget => notificationTarget;
    public Vector2 PortraitOffset => portraitOffset;
    public float PortraitCamSize => portraitCameraOrthographicSize;
    public float Stature => characterAnimator.IsServing ? SellerAnimator.ServingScale : 1;
    public bool IsPresent =>
        availability.TimeInRange(NTimeManager.CurrentTime) && SprillTutorialController.AllTutorialsFinished;
    /// <summary>
    /// Reading this can write: a ReturnDate 20 hours ahead is replaced by one 12 hours from now,
    /// and the figure's state is played again.
    /// </summary>
    public bool OnCooldown
    {
        get
        {
            // Set while the clock ran ahead: the seller is away no longer than one spell from now.
            if (TimerUtils.TimeUntil(ReturnDate) > TimeSpan.FromHours(BusyHours))
                UpdateReturnDate();
            return !TimerUtils.TimeHasPassed(ReturnDate);
        }
    }
    bool IsWorthAVisit => IsPresent && !OnCooldown;

    public bool ProductsAvailable => store.GetAllProducts().Exists(product => product.Owned <= 0);

    /// <summary>
    /// The default lies in the past, so a seller with no saved date is not on cooldown.
    /// </summary>
    public DateTime ReturnDate
    {
        get => SaveManager.GetPersistentVariable(returnDateSMVariable, DateTime.MinValue);
        set => SaveManager.SetPersistentVariable(returnDateSMVariable, value);
    }

    /// <summary>Every figure is always in the village scene, even while it is away.</summary>
    public static NPCSellerController Find(string npcId) =>
        Scenes.All<NPCSellerController>().Find(seller => seller.ID == npcId)
        ?? throw new ContentException($"There is no seller \"{npcId}\".");

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (TarvelSayDialog.IsAnyActive || Tarvel.PopUp.IsAnyPopupOpen() || SprillTutorialController.IsTutorialRunning)
            return;
        // A seller who is present talks in any case; on cooldown, or with every product owned, the
        // busy block plays and no shop follows.
        if (IsPresent)
            Talk(open: !OnCooldown && ProductsAvailable);
        else
        {
            Log.Info("<color=yellow>not available</color>");
            // Her stall stays behind while she is away, and rattles shut.
            Ui.Refuse(storeAnimator);
        }
        MapPointerAlertManager.RemoveNotification(npcId);
    }

    public void OpenPopup()
    {
        // Unhooks itself first, so the shop opens for this conversation and not again after the
        // next one.
        GameManager.OnDialogueEnd -= OpenPopup;
        Tarvel.PopUp.Push<ModalWithClosePopup>(storePopupName);
    }

    public void UpdateReturnDate()
    {
        // The date must be stored before PlayFigureState, which reads OnCooldown. The other way
        // round, an overlong date would still be there and OnCooldown would call this method again
        // without end.
        ReturnDate = NTimeManager.CurrentTime.AddHours(BusyHours);
        PlayFigureState();
    }

    public void IgnorePostprocess(bool ignore) =>
        spriteRenderers.ForEach(sprite => sprite.Object.Layer = ignore ? PostProcessManager.ColourLayer : 0);

    public void SortPuppetOverUI(bool overUI)
    {
        characterSorting.SortingLayer = overUI ? SprillLayers.overUISortingLayer : SprillLayers.charactersSortingLayer;
        characterAnimator.IsServing = overUI;
    }

    public void CallAnimation(string state) => characterAnimator.Play(state, restart: true);

    public void CheckForPointerAlert()
    {
        if (SprillTutorialController.IsTutorialRunning)
            return;
        // The same test is handed over as a callback, so the alert can be checked again after
        // presence or cooldown has changed.
        if (IsWorthAVisit)
            MapPointerAlertManager.AddNotification(
                npcId,
                notificationTarget,
                notificationIcon,
                PointerPriority,
                () => IsWorthAVisit
            );
        GameManager.TryTriggerEventFromQueue();
    }

    void IClickHandler.OnClicked(PointerEvent pointer) => OnPointerClick(pointer);

    protected override void OnStarted()
    {
        // SellerAnimator switches its puppet off at size 0, so a search of active objects alone
        // could miss its parts.
        characterSorting = characterAnimator.Object.FindBelow<SortingGroup>(includeInactive: true)!;
        spriteRenderers = [.. characterAnimator.Object.AllBelow<SpriteRenderer>(includeInactive: true)];
        PlayFigureState();
        storeAnimator.Set(OpenFlag, IsPresent);
        GameManager.QueueEvent(CheckForPointerAlert);
    }

    /// <summary>
    /// A figure destroyed in the middle of a conversation would otherwise still open its shop at
    /// the end.
    /// </summary>
    protected override void OnDestroyed() => GameManager.OnDialogueEnd -= OpenPopup;

    /// <summary>
    /// Absence is tested first, so a seller who is both away and on cooldown is shown as gone.
    /// </summary>
    void PlayFigureState() =>
        characterAnimator.Play(
            !IsPresent ? SellerAnimator.Gone
            : OnCooldown ? SellerAnimator.Busy
            : SellerAnimator.Idle
        );

    void Talk(bool open)
    {
        var block = open ? AvailableBlock : BusyBlock;
        if (!dialogues.HasBlock(block))
        {
            Log.Error("Flowchart block called does not exist");
            return;
        }
        dialogues.ExecuteBlock(block);
        // Removing first keeps a second talk from hooking OpenPopup twice, and lets a busy talk
        // cancel a hook left by an earlier one.
        GameManager.OnDialogueEnd -= OpenPopup;
        if (open)
            GameManager.OnDialogueEnd += OpenPopup;
    }
}
