/*
 * Turns the animator's current motion and pose into the rig's transforms and sprites, once in each
 * late update. The update first notices a change of motion, then advances the clocks and the pose
 * shares, then samples every joint into values. MoveBody, MoveFace and MoveProps only read those
 * results, so they must run after the sampling. Nothing here chooses a motion; that is the
 * animator's part.
 */
using static Sprillholm.PuppetJoint;

namespace Sprillholm;

/// <summary>Bends a rig to its animator's motion and pose, and adds what never stops: blinking and easing between motions.</summary>
sealed class PuppetMover(SprillRig rig, SprillAnimator animator) : Component
{
    const float BlendSeconds = 0.2f;
    const float BlinkSeconds = 0.16f;
    const float LandingSeconds = 0.45f;
    const float SeatedLegs = 52;
    const float LyingAngle = 76;

    /// <summary>
    /// The joints' numbers index the arrays below and also PuppetMotion's list of waves, so a new
    /// joint needs the same place in both the enum and that list.
    /// </summary>
    static readonly PuppetJoint[] Joints = Enum.GetValues<PuppetJoint>();

    readonly float[] values = new float[Joints.Length];
    readonly float[] blendFrom = new float[Joints.Length];
    PuppetMotion motion = null!;
    float elapsed;
    float sitting;
    float lying;
    float untilBlink;
    /// <summary>
    /// Starts as if the landing were long over, so that a new sprill does not wobble.
    /// </summary>
    float sinceLanding = LandingSeconds;

    protected override void OnCreated()
    {
        animator.Landed += () => sinceLanding = 0;
        untilBlink = Dice.Between(1, 4);
        motion = animator.CurrentMotion;
        // A head start, so that no two sprills breathe in step.
        elapsed = untilBlink;
    }

    protected override void OnLateUpdate()
    {
        if (motion != animator.CurrentMotion)
        {
            (motion, elapsed) = (animator.CurrentMotion, 0);
            // Takes the joints as last shown, even halfway through a blend, so that an interrupted
            // blend goes on without a jump.
            values.CopyTo(blendFrom, 0);
        }
        elapsed += Frame.Delta;
        sinceLanding += Frame.Delta;
        sitting = Settle(sitting, SprillCharacterPoses.Sitting);
        lying = Settle(lying, SprillCharacterPoses.Lying);
        var beat = elapsed * motion.tempo;
        foreach (var joint in Joints)
            values[(int)joint] = Maths.Lerp(blendFrom[(int)joint], motion.Sample(joint, beat), elapsed / BlendSeconds);
        MoveBody(beat);
        MoveFace();
        MoveProps();
    }

    float Value(PuppetJoint joint) => values[(int)joint];

    /// <summary>
    /// Moves a share between 0 and 1 in 0.2 seconds. From sitting to lying, one falls while the
    /// other rises, so both count for a moment.
    /// </summary>
    float Settle(float share, SprillCharacterPoses pose) =>
        Maths.Approach(share, animator.Pose == pose ? 1 : 0, Frame.Delta / BlendSeconds);

    /// <summary>
    /// Hops, shifts, leans and leg swings keep 0.4 of their strength when seated and 0.15 when
    /// lying.
    /// </summary>
    void MoveBody(float beat)
    {
        // Off its feet a sprill only hints at hops and leans.
        var freedom = 1 - 0.6f * sitting - 0.85f * lying;
        var hop = MathF.Max(0, Value(Hop)) * freedom;
        var landing = Maths.Clamp01(sinceLanding / LandingSeconds);
        // The landing wobble fades as landing goes from 0 to 1, and is exactly 0 at the end.
        var squash = Value(Squash) + 0.3f * (1 - landing) * Maths.Wave(landing * 1.5f);
        var turn = MathF.Cos(beat * motion.spin * MathF.Tau);
        rig.Figure.LocalPosition = new(
            Value(Shift) * freedom + 0.78f * lying,
            hop - (SprillRig.HipHeight - 0.07f) * sitting + 0.14f * lying
        );
        rig.Figure.Rotation = Value(Lean) * freedom + LyingAngle * lying;
        // A spin is drawn by narrowing: with spin 1, beat 0.25 is edge-on and held at 0.3 of the
        // width, and beat 0.5 gives -1, a mirrored figure.
        rig.Figure.Scale = new(
            (1 + squash * 0.7f) * MathF.CopySign(MathF.Max(0.3f, MathF.Abs(turn)), turn),
            1 - squash
        );
        // The left arm is negated so that equal values spread both arms: 24 and 24 become -24 and
        // 24.
        rig.LeftArm.Rotation = -Value(ArmLeft);
        rig.RightArm.Rotation = Value(ArmRight);
        var kick = 9 * Maths.Wave(elapsed * 0.7f);
        rig.LeftLeg.Rotation = Value(LegLeft) * freedom + (SeatedLegs + kick) * sitting;
        rig.RightLeg.Rotation = Value(LegRight) * freedom + (SeatedLegs - kick) * sitting;
        rig.Pack.Enabled = lying < 0.5f;
        rig.Shadow.Enabled = animator.Pose == SprillCharacterPoses.Standing && animator.State != SprillAnimator.Hold;
        rig.Shadow.Object.Scale = new(1 - hop);
    }

    void MoveFace()
    {
        untilBlink -= Frame.Delta;
        if (untilBlink < -BlinkSeconds)
            untilBlink = Dice.Between(1.5f, 5);
        // Below zero the lids close and open again: 1 at 0, the least opening of 0.12 at -0.08,
        // and 1 again at -0.16.
        var open = untilBlink > 0 ? 1 : MathF.Max(0.12f, MathF.Abs(1 + 2 * untilBlink / BlinkSeconds));
        rig.Lids.Scale = new(1, motion.Eyes is null ? open : 0);
        rig.Expression.Sprite = motion.Eyes;
        rig.Mouth.Sprite = motion.Mouth ?? rig.Mouth.Sprite;
        rig.Head.Rotation = Value(Head) - 14 * lying;
        rig.Head.LocalPosition = SprillRig.Neck + new Vector2(0, Value(Nod));
        rig.Sprout.Object.Rotation = Value(Sprout);
    }

    void MoveProps()
    {
        // Props grow from nothing whenever the motion changes, because elapsed then starts again
        // at 0.
        var grown = Ease.OutBack(Maths.Clamp01(elapsed / 0.35f));
        rig.Held.Sprite = motion.Held;
        // Takes back the arm's own turn, so that the thing held stays upright while the arm
        // swings.
        rig.Held.Object.Rotation = -Value(ArmRight) - LyingAngle / 2 * lying;
        rig.Held.Object.Scale = new(grown);
        rig.Prop.Sprite = motion.Prop;
        rig.Prop.Object.LocalPosition =
            Vector2.Lerp(new(0.72f, 1.72f - 0.2f * sitting), new(0.25f, 1.3f), lying)
            + new Vector2(0, 0.05f * Maths.Wave(elapsed * 0.8f));
        rig.Prop.Object.Rotation = 8 * Maths.Wave(elapsed * 0.6f);
        // Letters and notes must read the right way round on a mirrored sprill.
        rig.Prop.Object.Scale = new(MathF.CopySign(grown, Object.WorldScale.X), grown);
    }
}
