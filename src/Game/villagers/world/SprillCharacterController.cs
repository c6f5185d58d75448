/*
 * Runs one villager or tourist, from its record and look to its emotes, strolls and taps.
 * Initalize must come first, since nearly everything else reads the Data that it sets; it leaves a
 * tourist in the lane but gives a villager a place and perhaps a seat. Data is replaced whenever
 * the manager saves a changed look or hair, so it should be read afresh and not kept. The drawing
 * order follows what the villager is doing, and a tap is answered according to the tutorial, the
 * tourist flag and any waiting request.
 */
namespace Sprillholm;

/// <summary>A villager or tourist in the village: its record, its look, its emotes and what a tap on it does.</summary>
public sealed partial class SprillCharacterController : Component, IClickHandler
{
    /// <summary>
    /// Higher orders are drawn in front: someone walking passes before those who stand, and they
    /// before those who sit.
    /// </summary>
    public const int SeatedOrder = 0;
    public const int StandingOrder = 1;
    public const int WalkingOrder = 2;

    const int LaneOrder = 3;
    const int SpotlightOrder = 1000;
    const float WalkChance = 0.25f;
    const float WalkCooldownSeconds = 60;

    public SprillPuppet puppet = null!;
    public SprillCharacterMovement movement = null!;
    public SceneObject dialogGlobe = null!;

    /// <summary>
    /// Compared with Frame.Time. It starts at zero, so a fresh villager may stroll without waiting.
    /// </summary>
    double mayWalkAt;
    string requestId = "";

    /// <summary>Raised when its dressing screen is about to open.</summary>
    public event Action? OnCharacterSelected;

    public SprillCharacterData Data { get; private set; } = null!;
    public DressCharacter Dress => puppet.Dress;
    public SprillHairStyleData HairStyle => puppet.Hair;
    public SortingGroup Sorting { get; } = new();
    public SceneObject DialogGlobe => dialogGlobe;
    public bool IsCharacterTourist { get; private set; }
    public bool IsFliped { get; private set; }

    /// <summary>Something has hold of it, such as the hairdresser's chair: it must not wander off.</summary>
    public bool IsKeptStill { get; set; }
    public SprillCharacterPoses CurrentPose { get; private set; } = SprillCharacterPoses.Standing;
    public EmoteData? CurrentEmote { get; private set; }
    public EmoteByPose? CurrentEmoteByPose { get; private set; }

    static RovevevadsManager Villagers => VillageSceneManagers.Rovevevads;

    static readonly List<SprillCharacterController> live = [];

    /// <summary>Every villager and tourist that is in a scene now, for what looks them over each frame.</summary>
    public static IReadOnlyList<SprillCharacterController> Live => live;

    protected override void OnEnabled() => live.Add(this);

    protected override void OnDisabled() => live.Remove(this);

    public void Initalize(SprillCharacterData data, bool isTourist)
    {
        UpdateData(data);
        puppet.Show(data);
        dialogGlobe.Active = IsCharacterTourist = isTourist;
        if (isTourist)
        {
            // The lane runs in front of the houses.
            Sorting.Order = LaneOrder;
            puppet.Animator.Fire(SprillAnimator.IdleTourist);
            // A tourist is neither placed nor seated here, and so saves no position.
            return;
        }
        if (Dice.Between(0, 1) > 0.5f)
            Rotate();
        // The place must be settled before the search for a seat, which looks at the furniture
        // that the body touches there.
        ResetPosition();
        CheckForInteractables();
    }

    public void UpdateData(SprillCharacterData data)
    {
        Data = data;
        Object.Name = data.index == SprillCharacterData.NoIndex ? "Tourist" : $"Villager{data.index}";
    }

    public void ReloadDress() => puppet.Show(Data);

    public void Destroy()
    {
        // The furniture and the floor both hold on to the villager, so they let go before its
        // object is destroyed.
        LeaveSeat();
        RemoveFromFloor();
        Object.Destroy();
    }

    public void Rotate() => SetRotation(!IsFliped);

    public void SetRotation(bool flipped)
    {
        IsFliped = flipped;
        Dress.Object.Scale = new(flipped ? -1 : 1, 1);
    }

    /// <summary>Keeps it in colour while the village turns grey.</summary>
    public void IgnorePostprocess(bool ignore)
    {
        puppet.Object.SetLayerOfTree(ignore ? PostProcessManager.ColourLayer : 0);
        dialogGlobe.SetLayerOfTree(puppet.Object.Layer);
    }

    /// <summary>Shows it in colour and in front of its neighbours, while the player is busy with it.</summary>
    public void Spotlight(bool on)
    {
        IgnorePostprocess(on);
        // When the spotlight goes off, the order is worked out from the seat, so a seated villager
        // drops back behind those who stand.
        Sorting.Order =
            on ? SpotlightOrder
            : attachedToItem.Exists() ? SeatedOrder
            : StandingOrder;
    }

    public void StepAside(bool aside)
    {
        // Hides the body and shrinks the globe without deactivating either the villager or the
        // globe: it stays in Live, and whether the globe is active still tells if it has something
        // to say.
        swing.Active = !aside;
        dialogGlobe.Scaled(aside ? 0 : 1);
    }

    public void SetupRequest(string offeredRequestId)
    {
        requestId = offeredRequestId;
        dialogGlobe.Active = true;
    }

    public void PlayScriptableEmote(EmoteData? emoteData, EmoteByPose? emote, SprillCharacterPoses pose)
    {
        // If either is missing, the current emote and pose stay as they are.
        if (emoteData is null || emote is null)
            return;
        puppet.Animator.Fire(
            emote.AnimatorState switch
            {
                EmoteByPose.StandingIdle => SprillAnimator.Drop,
                EmoteByPose.StandingWave => SprillAnimator.Hello,
                var state => state,
            }
        );
        (CurrentEmote, CurrentEmoteByPose, CurrentPose) = (emoteData, emote, pose);
    }

    public void EmoteOnGround()
    {
        const SprillCharacterPoses standing = SprillCharacterPoses.Standing;
        Sorting.Order = StandingOrder;
        var emotes = GameManager.Emotes;
        // Half the time any standing emote is drawn, otherwise the wave.
        var emote = Dice.Chance(0.5f)
            ? emotes.GetRandomEmote(standing)
            : emotes.GetEmote(EmoteByPose.StandingWave, standing);
        PlayScriptableEmote(emotes.GetEmoteDataWithStruct(emote), emote, standing);
    }

    public void TryWalk()
    {
        // The manager offers a stroll about every 10 seconds and one offer in four is taken, so a
        // free villager sets off after some 40 seconds on average.
        if (
            Frame.Time >= mayWalkAt
            && !IsBeinDragged
            && !IsKeptStill
            && !IsParked
            && lastValidFloor is { } floor
            && Dice.Chance(WalkChance)
        )
            movement.StartWalk(floor, Dice.Between(2, 5), Dice.Between(0.1f, 1));
    }

    /// <summary>
    /// Called at time 100, it holds off the next stroll until 160.
    /// </summary>
    public void StartWalkCooldown() => mayWalkAt = Frame.Time + WalkCooldownSeconds;

    public void PlayWalkingAnim() => puppet.Animator.Play(SprillAnimator.Walk);

    public void StopWalk(bool cancelAnimation)
    {
        // Callers need not check first, and a villager that stands still does not get the Hello
        // trigger.
        if (!movement.IsWalking)
            return;
        movement.CancelWalk();
        if (cancelAnimation)
            puppet.Animator.Fire(SprillAnimator.Hello);
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (Tarvel.PopUp.IsAnyPopupOpen())
            return;
        StopWalk(true);
        if (IsBeinDragged)
            return;
        // While the customization tutorial waits to be finished, a tap goes straight to the
        // dressing screen, ahead of any dialog or request. During other tutorials it only stops
        // the walk.
        if (
            TutorialManager.Triggered(TutorialKeys.CharacterCustomization)
            && !TutorialManager.Finished(TutorialKeys.CharacterCustomization)
        )
            Customize();
        else if (!SprillTutorialController.IsTutorialRunning)
            AnswerTap();
    }

    void AnswerTap()
    {
        if (IsCharacterTourist)
            VillageSceneManagers.Tourists.ExecuteDialog();
        else if (requestId == "")
            Villagers.ContextMenu.SelectCharacter(this);
        else
        {
            // A request is answered once: clearing its id and globe sends the next tap to the
            // context menu.
            GameManager.Requests.TriggerRequestStart(requestId, this);
            requestId = "";
            dialogGlobe.Active = false;
        }
    }
}
