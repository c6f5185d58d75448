/*
 * Runs the big pet's state machine. Whichever state is playing writes its result to Pose, which
 * other code reads; flags and triggers set from outside choose the state. In the village Held,
 * Petted and Walk fall back to Idle when their flag clears. On a run the pet goes from Gallop
 * through Jump and Fall back to Gallop, with RunnerStart and RunnerStop leading in and out.
 */
namespace Sprillholm;

/// <summary>The big pet's states, in the village and on a run, and the parameters that move it between them.</summary>
public sealed class BigPetAnimator : Animator
{
    public const string Emotion = "Emotion";
    public const string IsHeld = "IsHeld";
    public const string IsPetting = "IsPetting";
    public const string IsWalking = "IsWalking";
    public const string IsFalling = "IsFalling";
    public const string Grounded = "Grounded";
    public const string RunnerStart = "RunnerStart";
    public const string RunnerStop = "RunnerStop";

    // Each of these is both a trigger and the state that it plays.
    public const string Annoy = "Annoy";
    public const string Jump = "Jump";
    public const string Hit = "Hit";

    const string Idle = "Idle";
    const string Walk = "Walk";
    const string Held = "Held";
    const string Petted = "Petted";
    const string Gallop = "Gallop";
    const string Fall = "Fall";

    public BigPetAnimator()
    {
        KeepsStateWhenDisabled = true;
        Set(Emotion, (int)BigPetEmotion.Neutral);
        // Mood is read each time the pose is worked out, so a new Emotion shows without a change
        // of state.
        Loop(Idle, 3.2f, t => BigPetPose.Idle(t, Mood));
        Loop(Walk, 0.9f, t => BigPetPose.Walk(t, Mood));
        Loop(Held, 0.8f, BigPetPose.Held);
        Loop(Petted, 0.9f, BigPetPose.Petted);
        Loop(Fall, 0.4f, BigPetPose.Fall);
        Add(new(Gallop, 0.42f, t => Pose = BigPetPose.Gallop(t)) { Loops = true, Events = [(0.6f, Footstep.Raise)] });
        // Neither loops nor names a next state: the rule from Jump to Fall below takes the pet out
        // of it.
        Add(new(Jump, 0.1f, _ => Pose = BigPetPose.Leap));
        Add(new(Annoy, 0.9f, t => Pose = BigPetPose.ShakeHead(t)) { Next = Idle });
        Add(new(Hit, 0.5f, t => Pose = BigPetPose.Stumble(t)) { Next = Gallop });

        // Names no state to come from, unlike the rules below, so picking the pet up interrupts
        // whatever it is doing.
        When(pet => pet.Flag(IsHeld), Held);
        // Petting and walking both start from Idle, so a petted pet that should walk passes
        // through Idle first.
        When(pet => pet.Flag(IsPetting), Petted, from: Idle);
        When(pet => pet.Flag(IsWalking), Walk, from: Idle);
        When(pet => !pet.Flag(IsHeld), Idle, from: Held);
        When(pet => !pet.Flag(IsPetting), Idle, from: Petted);
        When(pet => !pet.Flag(IsWalking), Idle, from: Walk);

        On(RunnerStart, Gallop).On(RunnerStop, Idle);
        // Waits for the 0.1 second leap to play out. Grounded counts as well as IsFalling, so a
        // pet that has already landed still gets through Fall to Gallop and does not hang in Jump.
        When(pet => pet.Progress >= 1 && (pet.Flag(IsFalling) || pet.Flag(Grounded)), Fall, from: Jump);
        When(pet => pet.Flag(Grounded), Gallop, from: Fall);
    }

    public Signal Footstep { get; } = new();
    public BigPetPose Pose { get; private set; } = BigPetPose.Idle(0, BigPetEmotion.Neutral);
    /// <summary>
    /// Covers being held in the village as well as jumping and falling on a run.
    /// </summary>
    public bool IsAloft => State is Held or Jump or Fall;

    BigPetEmotion Mood => (BigPetEmotion)Number(Emotion);

    /// <summary>
    /// Wraps a pose function so that its result lands in Pose; a state that did not assign it would
    /// leave the previous pose showing.
    /// </summary>
    void Loop(string state, float seconds, Func<float, BigPetPose> pose) =>
        Add(new(state, seconds, t => Pose = pose(t)) { Loops = true });
}
