/*
 * Draws a critter from two sprites and animates it in code, without frames. The constructor hangs
 * the limb on the body and registers two clips: a looping Idle that runs Fidget in the species'
 * gait, and Exit, which runs Vanish and bursts the sparkles. Each clip sets the whole body pose
 * anew from its time, so no state builds up between frames.
 */
using static Sprillholm.Engine.Maths;

namespace Sprillholm;

/// <summary>A critter's figure, a body and one moving limb, with its origin at its feet.</summary>
public sealed class CritterPuppet : Animator
{
    public const string Exit = "Exit";

    const float LoopSeconds = 4;

    readonly CritterEntry species;
    readonly SceneObject body;
    readonly SceneObject limb;
    readonly Particles sparkles = new("ui/sparkle")
    {
        Burst = 9,
        Order = 2,
        Speed = (1.2f, 2.6f),
        Drag = 3,
        Life = (0.35f, 0.5f),
        Colours = [Theme.Sun, Colour.White],
    };

    internal CritterPuppet(CritterEntry species)
    {
        this.species = species;
        limb = new SpriteRenderer(species.Picture("limb")) { Order = species.limbInFront ? 1 : -1 }.Object;
        body = new SpriteRenderer(species.Picture("body")).Containing(limb.At(species.hinge)).Object;
        // The sparkles hang beside the body, not on it, so they do not shrink with it during Exit.
        this.With(new SortingGroup()).Containing(body, sparkles.At(0, 0.35f));

        // Out of step, so that two of a kind do not move as one.
        var phase = Object.Id * 0.37f;
        // Wrap keeps the shifted time within one loop: an object id of 10 gives a phase of 3.7, so
        // that figure starts at 0.7.
        Add(new("Idle", LoopSeconds, t => Fidget(Wrap(t + phase, 1))) { Loops = true });
        Add(new(Exit, 0.45f, Vanish) { Entered = sparkles.Play });
    }

    public bool Flies => species.gait is CritterGait.Flutter or CritterGait.Drift;

    void Fidget(float t)
    {
        // Hopping fills only the first quarter of the loop, one second of four; the figure then
        // stays on the ground.
        var hop = t < 0.25f ? MathF.Abs(Wave(t * 4)) : 0;
        (Vector2 Shift, float Lean, float Squash, float Swing) pose = species.gait switch
        {
            CritterGait.Crawl => (new(0.16f * Wave(t), 0), 0, 0.05f * Wave(t * 6), 7 * Wave(t * 3)),
            CritterGait.Hop => (new(0, 0.24f * hop), 0, 0.03f * Wave(t * 3) - 0.1f * hop, 5 * Wave(t * 2) + 12 * hop),
            CritterGait.Sway => (default, 6 * Wave(t * 2), 0.04f * Wave(t * 4), 11 * Wave(t * 2 - 0.15f)),
            CritterGait.Flutter => (new(0.18f * Wave(t), 0.1f * Wave(t * 2)), 7 * Wave(t + 0.25f), 0, 0),
            _ => (new(0, 0.08f * Wave(t * 3)), 10 * Wave(t * 2), 0, -14 * Wave(t * 2 - 0.1f)),
        };
        (body.LocalPosition, body.Rotation, body.Scale) = (
            pose.Shift,
            pose.Lean,
            new(1 + pose.Squash, 1 - pose.Squash)
        );
        limb.Rotation = pose.Swing;
        if (species.gait == CritterGait.Flutter)
            limb.Scale = new(0.8f + 0.2f * Wave(t * 14), 1);
    }

    /// <summary>
    /// Rises 0.7 and leans to 50 while shrinking to nothing. InBack dips below zero at first, so
    /// the figure swells slightly before it shrinks.
    /// </summary>
    void Vanish(float t) =>
        (body.LocalPosition, body.Rotation, body.Scale) = (
            new(0, 0.7f * Ease.OutQuad(t)),
            50 * t * t,
            new(1 - Ease.InBack(t))
        );
}
