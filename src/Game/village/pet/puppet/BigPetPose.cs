/*
 * Works out the big pet's shape as plain values: the static methods turn a time t, and for Idle
 * and Walk a mood, into a face, joint angles, lift and squash. Nothing is kept between calls.
 * BigPetPuppet takes the pose that its animator offers, blends its last one into it through
 * Towards, and writes the result to its sprites.
 */
using static Sprillholm.Engine.Maths;

namespace Sprillholm;

/// <summary>How the big pet holds itself at one moment. Angles are degrees anticlockwise; t runs from 0 to 1 through a motion.</summary>
public readonly record struct BigPetPose(string Eyes, string Mouth)
{
    public const string OpenEyes = "pet/eyes-open";
    public const string ShutEyes = "pet/eyes-shut";
    const string SadEyes = "pet/eyes-sad";
    const string HappyEyes = "pet/eyes-happy";
    const string CrossEyes = "pet/eyes-cross";
    const string Smile = "pet/mouth-smile";
    const string Grin = "pet/mouth-open";
    const string Frown = "pet/mouth-sad";
    const string Gasp = "pet/mouth-oh";

    public float Lift { get; init; }
    public float Lean { get; init; }
    /// <summary>
    /// Above 0 flattens and widens, below 0 stretches: the puppet scales the trunk by 1 + 0.6 ×
    /// Squash across and 1 - Squash upwards, so 0.1 gives 1.06 by 0.9.
    /// </summary>
    public float Squash { get; init; }
    public float Head { get; init; }

    /// <summary>How far the ears droop outwards.</summary>
    public float Ears { get; init; }
    public float Tail { get; init; }

    /// <summary>Near hind, far hind, near fore and far fore.</summary>
    public Vector4 Legs { get; init; }

    /// <summary>
    /// A positive angle swings a leg's lower end forwards, since the pet faces right, so here the
    /// hind legs trail and the fore legs reach ahead.
    /// </summary>
    public static BigPetPose Leap =>
        new(OpenEyes, Grin)
        {
            Lean = 14,
            Squash = -0.05f,
            Head = -6,
            Ears = 22,
            Tail = 45,
            Legs = new(-50, -40, 60, 50),
        };

    /// <summary>
    /// A mood other than Sad or Happy takes the last arm. The puppet blinks only over OpenEyes, so
    /// a sad pet never blinks and a happy one can only from t = 0.55 on. The calm ears twitch just
    /// between 0.6 and 0.72 and otherwise rest at 0.
    /// </summary>
    public static BigPetPose Idle(float t, BigPetEmotion mood) =>
        mood switch
        {
            BigPetEmotion.Sad => new(SadEyes, Frown)
            {
                Squash = 0.03f + 0.012f * Wave(t),
                Head = -7 + Wave(t),
                Ears = 40,
                Tail = 52 + 3 * Wave(t),
            },
            BigPetEmotion.Happy => new(t < 0.55f ? HappyEyes : OpenEyes, Grin)
            {
                Squash = 0.025f * Wave(t * 4),
                Head = 5 * Wave(t * 2),
                Ears = -4 + 6 * Wave(t * 4),
                Tail = 6 + 17 * Wave(t * 6),
            },
            _ => new(OpenEyes, Smile)
            {
                Squash = 0.014f * Wave(t),
                Head = 2.5f * Wave(t + 0.2f),
                Ears = t is > 0.6f and < 0.72f ? 14 * Wave(t * 16) : 0,
                Tail = 6 + 9 * Wave(t * 2),
            },
        };

    /// <summary>
    /// Borrows face, squash and ears from Idle frozen at 0.75, a moment past both the happy squint
    /// (0.55) and the ear twitch (0.72). The signs pair the near hind leg with the far fore leg,
    /// and the other two swing against them.
    /// </summary>
    public static BigPetPose Walk(float t, BigPetEmotion mood) =>
        Idle(0.75f, mood) with
        {
            Lift = 0.025f + 0.025f * Wave(t * 2),
            Head = 3 * Wave(t),
            Tail = 14 + 10 * Wave(t),
            Legs = new Vector4(1, -1, -1, 1) * 24 * Wave(t),
        };

    public static BigPetPose Held(float t) =>
        new(OpenEyes, Gasp)
        {
            Lean = 22,
            Squash = -0.05f,
            Head = -18,
            Ears = 16,
            Tail = 70 + 12 * Wave(t),
            Legs = new Vector4(-22) + new Vector4(1, -1, -1, 1) * 18 * Wave(t),
        };

    public static BigPetPose Petted(float t) =>
        new(HappyEyes, Grin)
        {
            Squash = 0.04f + 0.02f * Wave(t * 2),
            Head = 6 + 9 * Wave(t),
            Ears = 24,
            Tail = 20 * Wave(t * 3),
            Legs = new(0, 0, 14 + 14 * Wave(t * 2), 0),
        };

    public static BigPetPose ShakeHead(float t) =>
        new(CrossEyes, Smile)
        {
            Lean = 3,
            Head = 16 * (1 - t) * Wave(t * 4),
            Ears = 30,
            Tail = -12,
        };

    public static BigPetPose Gallop(float t) =>
        new(OpenEyes, Grin)
        {
            Lift = 0.14f + 0.14f * Wave(t),
            Lean = 6 * Wave(t + 0.2f),
            Head = -5 * Wave(t + 0.1f),
            Ears = 12 + 10 * Wave(t - 0.2f),
            Tail = 34 + 14 * Wave(t - 0.25f),
            Legs = new Vector4(-Wave(t), -Wave(t - 0.1f), Wave(t), Wave(t - 0.1f)) * 52,
        };

    public static BigPetPose Fall(float t) =>
        new(OpenEyes, Gasp)
        {
            Lean = -9,
            Head = 6,
            Ears = -14,
            Tail = 8 * Wave(t),
            Legs = new(-18, -28, 26, 36),
        };

    /// <summary>
    /// Runs the gallop at double pace but replaces its face, lean, squash and ears. Lean and squash
    /// fade to 0 by t = 1, so the pet rights itself: halfway they are -8 and 0.05.
    /// </summary>
    public static BigPetPose Stumble(float t) =>
        Gallop(t * 2) with
        {
            Eyes = CrossEyes,
            Mouth = Gasp,
            Lean = -16 * (1 - t),
            Squash = 0.1f * (1 - t),
            Ears = 48,
        };

    /// <summary>Part of the way to another pose, with that pose's face.</summary>
    public BigPetPose Towards(in BigPetPose goal, float share) =>
        goal with
        {
            Lift = Lerp(Lift, goal.Lift, share),
            Lean = Lerp(Lean, goal.Lean, share),
            Squash = Lerp(Squash, goal.Squash, share),
            Head = Lerp(Head, goal.Head, share),
            Ears = Lerp(Ears, goal.Ears, share),
            Tail = Lerp(Tail, goal.Tail, share),
            Legs = Vector4.Lerp(Legs, goal.Legs, Clamp01(share)),
        };
}
