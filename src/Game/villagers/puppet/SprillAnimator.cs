/*
 * Registers every state in its constructor; entering one of the motion states records its motion
 * and pose, which PuppetMover reads in each frame. A state without a motion of its own falls back
 * to the idle of the sprill's personality.
 */
namespace Sprillholm;

/// <summary>A sprill's states: walking, dangling, sightseeing, talking, and each emote in each of its poses.</summary>
public sealed class SprillAnimator : Animator
{
    /// <summary>
    /// Personality is a number that is set; Hello and IdleTouristToIdle are triggers, and the other
    /// names are states.
    /// </summary>
    public const string Personality = "Personality";
    public const string Hold = "Hold";
    public const string Drop = "Drop";
    public const string Hello = "Hello";
    public const string IdleTourist = "IdleTourist";
    public const string IdleTouristToIdle = "IdleTouristToIdle";
    public const string Walk = "Puppet_Walk";
    public const string Talk = "Puppet_Talk";

    readonly PuppetMotions motions = PuppetMotions.Shared;
    PuppetMotion? playing;

    public SprillAnimator()
    {
        KeepsStateWhenDisabled = true;
        AddMotion(EmoteByPose.StandingIdle, null);
        AddMotion(Walk, motions.walk);
        AddMotion(Talk, motions.talk);
        AddMotion(Hold, motions.dangle);
        AddMotion(IdleTourist, motions.sightsee);
        foreach (var emote in EmoteData.All)
        foreach (var variant in emote.Emotes)
            AddMotion(variant.AnimatorState, emote.Motion, variant.Pose);
        // Sets neither motion nor pose itself; the standing idle that follows does.
        Add(new(Drop) { Entered = () => Landed?.Invoke(), Next = EmoteByPose.StandingIdle });
        On(Hello, EmoteByPose.StandingWave);
        On(IdleTouristToIdle, EmoteByPose.StandingWave);
    }

    public event Action? Landed;

    public SprillCharacterPoses Pose { get; private set; } = SprillCharacterPoses.Standing;
    /// <summary>
    /// The number is held within the list, so 9 with five idles plays the last. The list needs at
    /// least one idle, or Clamp throws.
    /// </summary>
    public PuppetMotion CurrentMotion =>
        playing ?? motions.idles[Math.Clamp(Number(Personality), 0, motions.idles.Count - 1)];

    /// <param name="next">What follows a motion that ends; by default the pose's idle.</param>
    public void AddMotion(
        string state,
        PuppetMotion? motion,
        SprillCharacterPoses pose = SprillCharacterPoses.Standing,
        string? next = null
    )
    {
        // A motion of 0 seconds has no successor. A timed one in the Sitting pose goes on to
        // "Sitting_Idle" unless next says otherwise, so that state must exist.
        var seconds = motion?.seconds ?? 0;
        Add(
            new(state, seconds)
            {
                Entered = () => (playing, Pose) = (motion, pose),
                Next = seconds > 0 ? next ?? $"{pose}_Idle" : null,
            }
        );
    }
}
