/*
 * Starts a character's conversation from a tap and deals with a seller who has run out.
 * OnPointerClick filters the tap, then CallFlowChart stops the blocks in progress and runs the one
 * that fits the character's settings. Init must run first, because it finds the flowchart and the
 * sprites. SetEmptySellerProducts stores the sold-out state that a later tap uses to say goodbye
 * and to set the seller's return.
 */
namespace Sprillholm;

/// <summary>A visitor or seller who talks when tapped.</summary>
public class CharacterInteractionController : FigureInteractionController, IPortraitSitter
{
    public const string SoldOutBlock = "EmptySellerProducts";

    const int HoursAwayWhenSoldOut = 12;

    /// <summary>While it is clear, a tap always runs "Init".</summary>
    public bool overrideInitBlock;
    public string initBlockName = "";
    public bool callStartBlock;
    public string startBlockName = "Start";
    public Particles? tapParticle;
    public Vector2 portraitOffset;
    public float portraitCameraOrthographicSize = 5;
    public bool triggerEventAfterDialogue;
    public readonly Signal OnDialogueFinished = new();

    List<SpriteRenderer> spriteRenderers = [];
    bool emptySellerProducts;
    string selletSvId = "";
    NActivityData? sellerActivity;

    public Vector2 PortraitOffset => portraitOffset;
    public float PortraitCamSize => portraitCameraOrthographicSize;

    public override void Init()
    {
        base.Init();
        spriteRenderers = [.. Object.AllBelow<SpriteRenderer>(includeInactive: true)];
        Timers.After(this, 0, CallStartBlockInFLowchart);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (TarvelSayDialog.IsAnyActive || SprillTutorialController.IsTutorialRunning)
            return;
        Log.Info($"Tapped {Object.Name}");
        Log.Info($"Its flowchart is {Flowchart?.Name}");
        if (!Counts(pointer))
            return;
        PlayTapParticle(pointer.Position);
        CallFlowChart();
    }

    /// <summary>
    /// Cleaning up comes before the flowchart is checked, so the old dialogue stops even if this
    /// character has no flowchart.
    /// </summary>
    public virtual void CallFlowChart()
    {
        Log.Info($"{FlowchartIdentifier} {Flowchart?.Name}");
        CleanFlowchartBlocksAndSayDialogues();
        if (RequireFlowchart() is not { } flowchart)
            return;
        // The sold-out state counts only with overrideInitBlock set. With no initBlockName, the
        // object's name gives the block: "Baker(Clone)" runs "Baker".
        if (!overrideInitBlock)
            flowchart.ExecuteBlock(InitBlock);
        else if (emptySellerProducts)
            SayGoodbye(flowchart);
        else
            flowchart.ExecuteBlock(initBlockName == "" ? Object.Name.Replace("(Clone)", "") : initBlockName);
        if (triggerEventAfterDialogue)
            AfterDialogue(OnDialogueFinished.Raise);
    }

    /// <summary>
    /// Unlike CallFlowChart, this leaves running blocks and open dialogues alone.
    /// </summary>
    public void CallFlowchartBlock(string blockName, Action? afterDialogue = null)
    {
        if (RequireFlowchart() is not { } flowchart)
            return;
        flowchart.ExecuteBlock(blockName);
        if (afterDialogue is not null)
            AfterDialogue(afterDialogue);
    }

    public void CallStartBlockInFLowchart()
    {
        if (callStartBlock)
            ForceCallStartBlockInFlowchart();
    }

    public void ForceCallStartBlockInFlowchart() => CallFlowchartBlock(startBlockName);

    /// <param name="sellerVariable">The flag in the collection "NPCs" that says the seller has left.</param>
    public void SetEmptySellerProducts(bool soldOut, string sellerVariable, int activityId) =>
        (emptySellerProducts, selletSvId, sellerActivity) = (
            soldOut,
            sellerVariable,
            NActivityDatabase.GetActivityById(activityId)
        );

    public void CallAnimation(string state)
    {
        if (activityAnimators.Count == 0)
            Log.Error($"{Object}Animator not assigned");
        activityAnimators.ForEach(animator => animator.Play(state, restart: true));
    }

    public void PlayAnimationClipWithName(string state) => CallAnimation(state);

    /// <summary>
    /// Covers the sprites found in Init, hidden ones too. Turning it off puts them on layer 0,
    /// whatever layer they had before.
    /// </summary>
    public void IgnorePostprocess(bool ignore) =>
        spriteRenderers.ForEach(sprite => sprite.Object.Layer = ignore ? CharacterPortraitCamera.SpeakerLayer : 0);

    /// <summary>
    /// Dividing by the screen size turns the tap into a fraction, so the middle of the screen is
    /// (0.5, 0.5). The particle is then placed under that point at the character's own depth.
    /// </summary>
    public virtual void PlayTapParticle(Vector2 screenPosition)
    {
        if (tapParticle is null)
            return;
        (tapParticle.Object.Position, tapParticle.Object.Rotation) = (
            Camera.Main.ViewAt(Object.Place.Z - Camera.Main.Object.Place.Z).PointAt(screenPosition / Screen.Size),
            Dice.Between(0, 180)
        );
        tapParticle.Play();
    }

    /// <summary>
    /// Works once: after the action the whole delegate is set to null, which also drops handlers
    /// added by others or by the action itself.
    /// </summary>
    static void AfterDialogue(Action action) =>
        GameManager.OnDialogueEnd += () =>
        {
            action();
            GameManager.OnDialogueEnd = null;
        };

    /// <summary>
    /// The flag and the return date are set right after the block is started, with no wait for
    /// OnDialogueEnd. A seller who says goodbye at 20:00 gets a date of 08:00 the next day; if no
    /// activity was found, no date is set.
    /// </summary>
    void SayGoodbye(TarvelFlowchart flowchart)
    {
        flowchart.ExecuteBlock(SoldOutBlock);
        SaveManager.SetPersistentVariable("NPCs", selletSvId, true);
        sellerActivity?.exclusions.StartAppearingAt(NTimeManager.CurrentTime.AddHours(HoursAwayWhenSoldOut));
    }
}
