/*
 * Draws a coin that spins by narrowing and widening its face, until ExitSprill switches the
 * animator to a short hop that shrinks it.
 */
namespace Sprillholm;

/// <summary>A spinning coin, which hops and shrinks away when it is collected.</summary>
public sealed class RunnerCoin : RunnerSpawnable
{
    const string Collected = "ExitSprill";

    readonly Animator animator;

    public RunnerCoin()
        : this(new SpriteRenderer("icons/coins") { Order = 3, Size = new(0.85f) }.Object) { }

    RunnerCoin(SceneObject face)
        : base(new(1.1f, 1.1f), face) =>
        animator = Object.Add(
            new Animator(
                new("Spin", 1.1f, t => face.At(0, 0).Scaled(0.65f + 0.35f * Maths.Wave(t), 1)) { Loops = true },
                new(Collected, 0.3f, t => face.At(t, 1.2f * Ease.OutQuad(t)).Scaled(1 - Ease.InBack(t)))
            )
        );

    public void ExitSprill()
    {
        // Set at once, while the coin is still active and hopping; the next Launch clears it.
        IsTaken = true;
        animator.Fire(Collected);
    }
}
