namespace Sprillholm;

/// <summary>Announces one event. Until the lesson that first shows it is over, it has no buttons and closes by itself.</summary>
public abstract class AnnouncementScreen : CelebrationScreen
{
    static readonly string[] ShowStates = ["open", "reveal", "idle"];

    public SceneObject okButton = null!;

    /// <summary>Whether the player, rather than a lesson, is in charge.</summary>
    protected abstract bool IsPlayersTurn { get; }
    protected virtual float LingerSeconds => 0;

    protected override IEnumerable<SceneObject> Controls => [okButton];

    public override void Open()
    {
        base.Open();
        okButton.Active = IsPlayersTurn;
        shareButton.Active = IsPlayersTurn && !CCPA.isMinor();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Rewards_SummaryAppears");
        Run(WaitForAnimationEnd());
    }

    public override void ReOpen()
    {
        base.ReOpen();
        Run(WaitForAnimationEnd());
    }

    public override void OnCloseButton()
    {
        if (!IsPlayersTurn)
            return;
        base.OnCloseButton();
        PopIfOnTop();
    }

    protected virtual void Pop() => Tarvel.PopUp.PopNavigationItem();

    // A caller's own callback may have popped it already.
    protected void PopIfOnTop()
    {
        if (Tarvel.PopUp.Top == this)
            Pop();
    }

    /// <summary>Stands the subject on a rosette, between a ribbon and a line of text.</summary>
    /// <param name="wrapping">Shown first, until it gives way to the subject.</param>
    protected static T Build<T>(
        T screen,
        string key,
        string backdrop,
        ScenePart subject,
        Sprite? wrapping = null,
        params IEnumerable<ScenePart> extras
    )
        where T : AnnouncementScreen
    {
        var confetti = Confetti.Burst();
        var wrapped = Ui.Icon(wrapping, 400).Object;
        var prize = new SceneObject("Prize")
            .Sized(0, 0)
            .Containing(
                Ui.Picture("rewards/rosette", 620, 620).With(new Idling { DegreesPerSecond = 8 }),
                subject,
                Confetti.Sparkles(560)
            );
        var ok = Ui.Accept($"{key}_Accept");
        (screen.okButton, screen._closeButton) = (ok.Object, ok);
        screen.animator = wrapping is null
            ? new(Reveal("open"))
            : new(
                new("open", 0.8f, t => Unwrap(t)) { Next = "reveal", Exited = () => wrapped.Active = false },
                Reveal("reveal")
            );
        screen.animator.Add(new("idle", 1.4f, t => prize.At(0, 10 * Maths.Wave(t))) { Loops = true });
        return CelebrationStage.Build(
            screen,
            backdrop,
            [
                confetti,
                wrapped,
                prize,
                CelebrationStage.Headline($"{key}_Title", Theme.Coral),
                Ui.Text($"{key}_Message", 46).Outlined().At(0, -356),
                .. extras,
            ],
            ok
        );

        AnimationState Reveal(string name) =>
            new(name, 1.1f, t => CelebrationStage.PopIn(prize, t)) { Next = "idle", Events = [(0.1f, confetti.Play)] };

        void Unwrap(float t)
        {
            prize.Scaled(0);
            CelebrationStage.PopIn(wrapped, t);
        }
    }

    IEnumerable<Wait> WaitForAnimationEnd()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => !ShowStates.Any(state => animator.isPlayingAnimation(state)));
        if (IsPlayersTurn)
        {
            okButton.Active |= !IsPosing;
            yield break;
        }
        yield return Wait.Seconds(LingerSeconds);
        // The stack refuses a pop while its top is animating, and the lesson waits for this one.
        yield return Wait.Until(() => Tarvel.PopUp.Top == this && !animating);
        Pop();
    }
}
