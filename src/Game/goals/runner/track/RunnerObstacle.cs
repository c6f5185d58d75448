namespace Sprillholm;

/// <summary>Something to jump over or, when it flies high, to run under.</summary>
public sealed class RunnerObstacle : RunnerSpawnable
{
    public RunnerObstacle(Sprite picture, bool flying)
        : base(
            new(0.7f, flying ? 0.5f : 0.7f, 0, flying ? 0 : 0.35f),
            new SpriteRenderer(picture) { Order = 2 }
                .At(0, flying ? 0 : -0.08f)
                .With(new Idling { Pulse = flying ? 0.06f : 0 })
        ) => this.Named(picture.Name).Flying = flying;

    public bool Flying { get; private set; }
}
