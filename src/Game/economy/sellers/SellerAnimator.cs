namespace Sprillholm;

/// <summary>A seller's states: "Idle", "Busy" and "Gone", and "Talk" or an emote's id for the length of a line.</summary>
public sealed class SellerAnimator : Animator
{
    public const string Idle = "Idle";
    public const string Busy = "Busy";
    public const string Gone = "Gone";
    public const float ServingScale = 1.9f;
    const float ActingSeconds = 2.6f;

    readonly SprillAnimator puppet;
    readonly TutorialKeys introduction;
    string resting = Gone;
    float size;
    bool isSpeaking;

    public SellerAnimator(SprillAnimator puppet, TutorialKeys introduction)
    {
        (this.puppet, this.introduction, KeepsStateWhenDisabled) = (puppet, introduction, true);
        AddResting(Gone, EmoteByPose.StandingIdle);
        AddResting(Idle, EmoteByPose.StandingIdle);
        AddResting(Busy, "Standing_Read");
        AddActing("Talk", SprillAnimator.Talk);
        foreach (var emote in EmoteData.All)
            if (!Has(emote.ID) && emote.VariantFor(SprillCharacterPoses.Standing) is { } variant)
                AddActing(emote.ID, variant.AnimatorState);
    }

    /// <summary>Its shop is open, and it stands larger than life in front of it.</summary>
    public bool IsServing { get; set; }

    /// <summary>Even a seller who is gone turns up to speak, to serve and to be introduced.</summary>
    public bool IsInView =>
        State != Gone
        || IsServing
        || isSpeaking
        || (
            SprillTutorialController.IsTutorialRunning
            && TutorialManager.Triggered(introduction)
            && !TutorialManager.Finished(introduction)
        );

    protected override void OnUpdate()
    {
        isSpeaking = State != resting || (isSpeaking && TarvelSayDialog.IsAnyActive);
        size = Maths.Approach(
            size,
            IsServing ? ServingScale
                : IsInView ? 1
                : 0,
            Frame.Delta * 4
        );
        this.Scaled(size);
        puppet.Object.Active = size > 0;
    }

    // A pose that runs out is taken up again on each loop.
    void AddResting(string state, string pose) =>
        Add(
            new(state, 5)
            {
                Loops = true,
                Entered = () => resting = state,
                Events = [(0, () => puppet.Play(pose))],
            }
        );

    void AddActing(string state, string motion) =>
        Add(new(state, ActingSeconds) { Entered = () => puppet.Play(motion), Events = [(1, () => Play(resting))] });
}
