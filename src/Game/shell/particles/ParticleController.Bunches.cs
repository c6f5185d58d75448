/*
 * Spawns bunches of pictures on a timer. The public overloads differ in how they name the target
 * and in the parent or layer they pass on; they end in SpawnBunchRoutine, which is handed a spawn
 * action that launches one picture. The routine decides which callback each picture carries, and
 * the flight runs it on landing. Bunches run as separate routines, so several can overlap.
 */
namespace Sprillholm;

// A bunch is several pictures, one after another. The last to land runs endCallback, every other intervalCallback.
public sealed partial class ParticleController
{
    public void SpawnBunch(
        int steps,
        Vector2 origin,
        Sprite? sprite,
        eParticleTarget target,
        float delay = 0.1f,
        Action? endCallback = null,
        Action? intervalCallback = null,
        Action? spawnCallback = null
    ) => TrySpawnBunchOnLayer(steps, origin, sprite, target, delay, endCallback, intervalCallback, spawnCallback);

    public void SpawnBunch(
        int steps,
        Vector2 origin,
        Sprite? sprite,
        SceneObject target,
        float delay = 0.1f,
        Action? endCallback = null,
        Action? intervalCallback = null,
        Action? spawnCallback = null
    ) =>
        SpawnBunchOnRect(
            steps,
            origin,
            sprite,
            target,
            CanvasRect,
            delay,
            endCallback,
            intervalCallback,
            spawnCallback
        );

    /// <summary>
    /// The parent is used only for pictures that have to be made; one from the pool stays where it
    /// was first put.
    /// </summary>
    public void SpawnBunchOnRect(
        int steps,
        Vector2 origin,
        Sprite? sprite,
        SceneObject target,
        SceneObject parentRect,
        float delay = 0.1f,
        Action? endCallback = null,
        Action? intervalCallback = null,
        Action? spawnCallback = null
    ) =>
        Run(
            SpawnBunchRoutine(
                steps,
                delay,
                endCallback,
                intervalCallback,
                spawnCallback,
                target,
                arrived => SpawnParticle(origin, sprite, target, arrived, parentRect)
            )
        );

    /// <summary>
    /// A layer given here stays on the pooled pictures, and null leaves each on the layer it has.
    /// </summary>
    public void TrySpawnBunchOnLayer(
        int steps,
        Vector2 origin,
        Sprite? sprite,
        SceneObject target,
        float delay = 0.1f,
        Action? endCallback = null,
        Action? intervalCallback = null,
        Action? spawnCallback = null,
        SortingLayer? customLayer = null
    ) =>
        Run(
            SpawnBunchRoutine(
                steps,
                delay,
                endCallback,
                intervalCallback,
                spawnCallback,
                target,
                arrived => SpawnParticleOnLayer(origin, sprite, target, arrived, customLayer)
            )
        );

    /// <summary>
    /// While the particle canvas is hidden, no picture flies, so neither endCallback nor
    /// intervalCallback runs, though spawnCallback still does.
    /// </summary>
    public void TrySpawnBunchOnLayer(
        int steps,
        Vector2 origin,
        Sprite? sprite,
        eParticleTarget target,
        float delay = 0.1f,
        Action? endCallback = null,
        Action? intervalCallback = null,
        Action? spawnCallback = null,
        SortingLayer? customLayer = null
    ) =>
        Run(
            SpawnBunchRoutine(
                steps,
                delay,
                endCallback,
                intervalCallback,
                spawnCallback,
                ParticleTargets[(int)target],
                arrived => SpawnParticleOnLayer(origin, sprite, target, arrived, customLayer)
            )
        );

    static IEnumerable<Wait> SpawnBunchRoutine(
        int steps,
        float delay,
        Action? last,
        Action? others,
        Action? spawned,
        SceneObject target,
        Action<Action?> spawn
    )
    {
        // The controller outlives the scene that holds the target.
        for (var i = 0; i < steps && target.Exists(); i++)
        {
            // The last is chosen by order of departure: of 3 steps, pictures 0 and 1 carry the
            // interval callback and picture 2 the end callback.
            spawn(i == steps - 1 ? last : others);
            spawned?.Invoke();
            yield return Wait.Seconds(delay);
        }
    }
}
