namespace Sprillholm;

/// <summary>The states of an activity's figure: "Idle", "Talk", "Exit" and, for a sprill, each emote by its id.</summary>
static class FigureAnimators
{
    const string Idle = "Idle";
    const string Talk = "Talk";
    const float ActingSeconds = 2.6f;

    public static Animator ForSprill(SceneObject graphic, SprillAnimator puppet, string pose)
    {
        AnimationState Acting(string name, string motion) =>
            new(name, ActingSeconds) { Entered = () => puppet.Play(motion), Next = Idle };

        // A pose that runs out, such as a wave, is taken up again on each loop.
        var animator = new Animator(
            new(Idle, 7) { Loops = true, Events = [(0, () => puppet.Play(pose))] },
            Acting(Talk, SprillAnimator.Talk),
            Leaving(graphic)
        );
        foreach (var emote in EmoteData.All)
            if (!animator.Has(emote.ID) && emote.VariantFor(SprillCharacterPoses.Standing) is { } variant)
                animator.Add(Acting(emote.ID, variant.AnimatorState));
        return animator;
    }

    public static Animator ForProp(ScenePart graphic)
    {
        void Squash(float amount) => graphic.Scaled(1 + amount, 1 - amount);
        return new(
            new(Idle, 2.4f, t => Squash(0.012f * Maths.Wave(t))) { Loops = true },
            new(Talk, 0.5f, t => Squash(0.08f * (1 - t) * Maths.Wave(t * 2))) { Next = Idle },
            Leaving(graphic)
        );
    }

    static AnimationState Leaving(ScenePart graphic) =>
        new(
            FigureInteractionController.ExitState,
            0.6f,
            t => graphic.Scaled(1 - Ease.InBack(t)).At(0, 0.5f * Maths.Wave(t / 2))
        );
}
