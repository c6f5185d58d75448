/*
 * Holds tweens in a static ordered dictionary under their unique ids and steps them from the
 * OnUpdate of a scene object that the first Create spawns. A stopped tween stays listed until the
 * sweep at the start of a later pass. The stop, pause and resume methods search by Config.Id or
 * Config.Reference, not by the unique key, so one call can reach several tweens.
 */
namespace Vorn_Framework.Tweening;

/// <summary>Steps the keyed tweens once a frame. A new tween silently replaces the one that has its key.</summary>
public sealed class TweenManager : Component
{
    static readonly OrderedDictionary<string, Tween> Running = [];
    static readonly List<string> KeysOfPass = [];
    static SceneObject? root;
    static int lastFrame = -1;

    public static Tween Create(
        Tween.Config config,
        Func<float, float> easeFunction,
        Action<Tween>? updateCallback = null,
        Action<Tween>? finishCallback = null
    )
    {
        if (!root.Exists())
        {
            root = new SceneObject("TweenManager", new TweenManager()).Spawn();
            root.KeepAcrossScenes();
        }
        // The replaced tween is also stopped, so that it ignores later updates should a caller
        // still hold it. Removing the key first moves the new tween to the end of the order.
        if (Running.Remove(config.UniqueId, out var replaced))
            replaced.Stop(Tween.StopAction.DoNothing);
        return Running[config.UniqueId] = new(config, easeFunction, updateCallback, finishCallback);
    }

    public static Tween Create(
        Tween.Config config,
        Easings.All easeType,
        Action<Tween>? updateCallback = null,
        Action<Tween>? finishCallback = null
    ) => Create(config, Easings.Functions[easeType], updateCallback, finishCallback);

    public static Tween Create(
        Tween.Config config,
        Curve curve,
        Action<Tween>? updateCallback = null,
        Action<Tween>? finishCallback = null
    ) => Create(config, curve.At, updateCallback, finishCallback);

    /// <summary>
    /// A tween from 0 to 1 without an update callback, used only for its finish. Calling it again
    /// with the same object and id drops the earlier wait and starts anew.
    /// </summary>
    public static Tween Delay(
        SceneObject reference,
        string id,
        float time,
        bool useUnscaledTime,
        Action<Tween> finishCallback
    ) => Create(new(reference, id, 0, 1, time, useUnscaledTime), Easings.All.Linear, null, finishCallback);

    public static void StopTween(string id, Tween.StopAction stopAction) =>
        Matching(id).ForEach(tween => tween.Stop(stopAction));

    public static void StopTween(SceneObject reference, Tween.StopAction stopAction) =>
        Matching(reference).ForEach(tween => tween.Stop(stopAction));

    public static void PauseTween(string id) => Matching(id).ForEach(tween => tween.Pause());

    public static void PauseTween(SceneObject reference) => Matching(reference).ForEach(tween => tween.Pause());

    public static void ResumeTween(string id) => Matching(id).ForEach(tween => tween.Resume());

    public static void ResumeTween(SceneObject reference) => Matching(reference).ForEach(tween => tween.Resume());

    protected override void OnUpdate()
    {
        // A second manager updated in the same frame would otherwise advance the tweens twice.
        if (lastFrame == Frame.Number)
            return;
        lastFrame = Frame.Number;

        // Walked backwards, because RemoveAt shifts only entries that were already visited.
        for (var i = Running.Count - 1; i >= 0; i--)
            if (Running.GetAt(i).Value.CurrentState == Tween.State.Stopped)
                Running.RemoveAt(i);

        // Callbacks may create tweens, so the pass walks a copy of the keys.
        KeysOfPass.Clear();
        KeysOfPass.AddRange(Running.Keys);
        foreach (var key in KeysOfPass)
        {
            // Within the walk only Create removes a key, and it puts the key back at once, so the
            // lookup succeeds. A tween that an earlier callback put under a key still to come gets
            // its first step in this pass.
            var tween = Running[key];
            tween.Update(tween.CurrentConfig.UseUnscaledTime ? Frame.RealDelta : Frame.Delta);
        }
    }

    /// <summary>
    /// Returns a list of its own, so that a finish callback run by Stop can create tweens without
    /// breaking the enumeration of Running.
    /// </summary>
    static List<Tween> Matching(string id) => [.. Running.Values.Where(tween => tween.CurrentConfig.Id == id)];

    static List<Tween> Matching(SceneObject reference) =>
        [.. Running.Values.Where(tween => tween.CurrentConfig.Reference == reference)];
}
