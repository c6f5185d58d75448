namespace Sprillholm;

/// <summary>The animator that every popup has: it fades as a whole while its panel springs up or shrinks away.</summary>
public static class PopupAnimations
{
    const string Resting = "idle";
    const float OpenSeconds = 0.25f;
    const float CloseSeconds = 0.15f;
    const float SmallScale = 0.8f;

    /// <param name="root">Carries the popup's component.</param>
    /// <param name="panel">What springs; without one the popup only fades.</param>
    public static T AddTo<T>(T root, ScenePart? panel = null)
        where T : ScenePart
    {
        var group = root.Object.Find<CanvasGroup>() ?? root.Object.Add(new CanvasGroup());
        var (opened, closed) = (new NavItemOpenLink(), new NavItemCloseLink());
        var fullScale = panel?.Object.Scale ?? Vector2.One;
        var animator = new Animator(
            new(Resting),
            new(NavigationItem.OpenState, OpenSeconds, t => Pose(MathF.Min(1, t * 2), Ease.OutBack(t)))
            {
                Next = Resting,
                Exited = opened.OnStateExit,
            },
            new(NavigationItem.CloseState, CloseSeconds, t => Pose(MathF.Min(group.Alpha, 1 - t), 1 - t))
            {
                Next = Resting,
                Exited = closed.OnStateExit,
            }
        )
        {
            RealTime = true,
        };
        return root.With(opened, closed, animator);

        void Pose(float alpha, float growth)
        {
            group.Alpha = alpha;
            panel?.Object.Scale = fullScale * float.Lerp(SmallScale, 1, growth);
        }
    }
}
