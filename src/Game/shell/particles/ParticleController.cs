/*
 * Lends out CurvedAnimation pictures and takes them back. The spawn methods get one from Take,
 * which reuses a resting picture or makes a new one, and start its flight. When the flight ends,
 * AnimationEnd leads to EnqueueParticle, which hides the picture and puts it back in currencyPool.
 * The landing callback runs before that, so a picture cannot be reused while it still owes a call.
 */
namespace Sprillholm;

/// <summary>Flies pooled pictures, such as coins, from a point of the screen to a counter.</summary>
public sealed partial class ParticleController : Component
{
    readonly Queue<CurvedAnimation> currencyPool = [];

    /// <summary>Where the pictures live unless the caller names a parent.</summary>
    public required SceneObject CanvasRect;
    public required SceneObject[] ParticleTargets;

    /// <summary>Indexed by <see cref="Currency"/>.</summary>
    public required Sprite?[] ParticleSprites;

    /// <summary>
    /// The values index ParticleTargets, so their order must match the array in Create: gems is 1
    /// and gets the target at 330.
    /// </summary>
    public enum eParticleTarget
    {
        coins,
        gems,
        storeCoins,
        iapStoreCoins,
    }

    /// <summary>
    /// A canvas without a parent counts as visible.
    /// </summary>
    bool IsHidden => CanvasRect.Parent is { Active: false };

    public static ParticleController Create()
    {
        SceneObject[] targets = [Target(64), Target(330), Target(64), Target(64)];
        var canvas = new Canvas(CanvasSpace.Camera) { SortingLayer = SprillLayers.overUISortingLayer }.Containing(
            targets
        );
        return new ParticleController
        {
            CanvasRect = canvas.Object,
            ParticleTargets = targets,
            ParticleSprites = ["icons/coins", "icons/gems", null, "icons/pebbles", "icons/threads", "icons/trinkets"],
        }.Containing(canvas, TapParticles.Create());

        // A target has no size, since only its position is used as the end of a flight.
        static SceneObject Target(float x) => new SceneObject("Target").Sized(0, 0).Anchored(Anchor.TopLeft, x, -60);
    }

    public void SpawnParticle(Vector2 origin, Sprite? sprite, eParticleTarget target, Action? endCallBack = null) =>
        SpawnParticleOnLayer(origin, sprite, target, endCallBack);

    /// <summary>
    /// The target's position is read once, at the start; a target that moves later is not followed.
    /// </summary>
    public void SpawnParticle(
        Vector2 origin,
        Sprite? sprite,
        SceneObject target,
        Action? endCallBack = null,
        SceneObject? particleParent = null
    ) => Take(sprite, endCallBack, particleParent).Play(origin, target.Position);

    public void SpawnParticleOnLayer(
        Vector2 origin,
        Sprite? sprite,
        SceneObject target,
        Action? endCallBack = null,
        SortingLayer? customLayer = null
    ) => Take(sprite, endCallBack, null).PlayOnLayer(origin, target.Position, customLayer);

    public void SpawnParticleOnLayer(
        Vector2 origin,
        Sprite? sprite,
        eParticleTarget target,
        Action? endCallBack = null,
        SortingLayer? customLayer = null
    )
    {
        // The check applies only to targets named by the enum. When hidden, the call is dropped
        // together with endCallBack.
        if (!IsHidden)
            SpawnParticleOnLayer(origin, sprite, ParticleTargets[(int)target], endCallBack, customLayer);
    }

    /// <summary>The point of the particle canvas that lies over an object of the world.</summary>
    public Vector2 transformWorldToCanvas(SceneObject worldObject) =>
        Camera.MainOrNone is { } camera
            ? Canvas.FromScreen(CanvasRect, camera.WorldToScreen(worldObject.Position))
            : default;

    CurvedAnimation Take(Sprite? sprite, Action? arrived, SceneObject? parent)
    {
        // Pictures made under a scene's canvas die with that scene.
        while (currencyPool.TryPeek(out var resting) && resting.IsDestroyed)
            currencyPool.Dequeue();
        // The loop above stops at a live picture or an empty queue, so whatever is dequeued here
        // is live.
        var picture = currencyPool.TryDequeue(out var pooled) ? pooled : CreateNewObject(parent ?? CanvasRect);
        picture.endCall = arrived;
        // Without a sprite the picture keeps the one it has, which for a pooled picture is that of
        // an earlier flight.
        if (sprite is not null)
            picture.mRenderer.Sprite = sprite;
        return picture;
    }

    CurvedAnimation CreateNewObject(SceneObject parent)
    {
        var picture = new CurvedAnimation();
        // Subscribed once, when the picture is made: doing it for each flight would queue the same
        // picture several times. Interrupt clears this event, so an interrupted picture does not
        // come back to the pool.
        picture.AnimationEnd += EnqueueParticle;
        Ui.Icon(size: 72)
            .Named("Particle")
            .With(new Canvas { SortingLayer = SprillLayers.overUISortingLayer }, picture)
            .Hidden()
            .Spawn(parent);
        return picture;
    }

    void EnqueueParticle(CurvedAnimation picture) => currencyPool.Enqueue(picture.Hidden());
}
