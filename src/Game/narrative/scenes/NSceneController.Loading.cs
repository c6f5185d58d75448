/*
 * Turns a scene record into a live scene and later swaps activities in it. Load builds the scenery
 * and hands GenerateActivities either the waiting activity or the cast from DrawCast; the village
 * instead lets its loader draw. The two later loading methods both call MakeWayFor to find whom
 * the newcomers displace, then Swap to replace them. The newcomers' ids are noted in the scene's
 * saved data, from which DrawCast can put them back on a later entry.
 */
namespace Sprillholm;

public sealed partial class NSceneController
{
    /// <summary>The live controller of the village, whose loader has drawn its cast already.</summary>
    public static NSceneController OfVillage(NSceneData scene, SimpleActivitiesManager loader)
    {
        var live = new NSceneController(scene) { village = loader };
        live.Named(scene.dataName).Spawn();
        return live;
    }

    /// <summary>Called on a scene record's inert controller; returns the live one.</summary>
    public NSceneController Load(List<int>? overwrittenActivities = null, bool onlyLoadOverwrittenActivities = false)
    {
        if (NSceneManager.VillageLoaderOf(sceneData) is { } loader)
        {
            // The village's rules draw its cast; those asked for come in on top, in place of any they clash with.
            loader.LoadActivities();
            var drawn = OfVillage(sceneData, loader);
            if (overwrittenActivities is { Count: > 0 })
                drawn.LoadAcitivitiesWithoutTransition(overwrittenActivities);
            return drawn;
        }
        var live = new NSceneController(sceneData)
        {
            generatedRootObjects = sceneData.sceneRootObjects.ConvertAll(path =>
                Make<NSceneRootObject>(path, made => made.sceneData = sceneData)
            ),
        };
        live.Named(sceneData.dataName).Containing(live.activitiesRoot).Spawn();
        // A waiting activity bypasses DrawCast, so the scene's saved choices and seed step stay as
        // they are.
        live.GenerateActivities(
            RuntimeData.OverwrittenWaitActivity.ActivityData is { } waiting
                ? [waiting, .. waiting.exclusions.overwrittenActivities]
                : DrawCast(overwrittenActivities, onlyLoadOverwrittenActivities)
        );
        return live;
    }

    public List<NActivityData>? SelectActivities(
        List<int>? overwrittenActivitiesIds,
        bool onlyLoadOverwrittenActivities
    ) =>
        new NActivitiesFilter(sceneData, overwrittenActivitiesIds, checkUnlockedItems: true).AutomaticFilter(
            onlyLoadOverwrittenActivities
        );

    /// <summary>Brings activities into the scene behind a fade, in place of those that they clash with.</summary>
    public void LoadActivitiesWithoutReload(List<int> activityIdsToLoad)
    {
        var leaving = MakeWayFor(activityIdsToLoad);
        Tarvel.Transitions.FadeIn(
            1,
            () =>
            {
                Tarvel.Transitions.FadeOut(NSceneManager.UncoverSeconds);
                // The fade lifts even if this controller was destroyed meanwhile; only the swap is
                // then skipped.
                if (this.Exists())
                    Swap(leaving, activityIdsToLoad);
            }
        );
    }

    public void LoadAcitivitiesWithoutTransition(List<int> activityIdsToLoad) =>
        Swap(MakeWayFor(activityIdsToLoad), activityIdsToLoad);

    List<NActivityData>? DrawCast(List<int>? forced, bool onlyForced)
    {
        var saved = sceneData.runtimeData;
        if (onlyForced)
            saved.ClearActivitiesData();
        else
            saved.InsertOverwrittenActivities(forced);
        // NSceneManager sets its new controller only after Load returns, so this doesn't see the
        // one being built. Having no current scene counts as a change.
        var isChange = NSceneManager.CurrentScene?.sceneData.id != sceneData.id;
        // Entry sets the stream to the step saved for this scene, so that the draw can repeat
        // under the same seed; a reload draws onward and saves where it began. Either has to
        // happen before SelectActivities makes the draw.
        if (isChange)
            RuntimeData.Stream.SetSeedStep(saved.SeedStepSinceLastLoad);
        else
            saved.SeedStepSinceLastLoad = RuntimeData.Stream.LastStep;
        var cast = SelectActivities(onlyForced ? forced : saved.OverwrittenActivities, onlyForced);
        // Activities swapped in on an earlier visit are laid over the new draw only on entry, not
        // on a reload. A null cast stays null, and GenerateActivities treats that as empty.
        return cast is not null && isChange && saved.HasOverwrittenActivitiesWithoutRandom
            ? new NActivitiesFilter(
                sceneData,
                saved.OverwrittenActivitiesWithoutRandom,
                checkUnlockedItems: false
            ).Filter(cast, out _)
            : cast;
    }

    List<NActivityData> MakeWayFor(List<int> ids)
    {
        sceneData.runtimeData.OverwrittenActivitiesWithoutRandom = [.. ids];
        // Only the out list matters here: those of the present cast that the filter removes in
        // favour of the ids.
        new NActivitiesFilter(sceneData, ids, checkUnlockedItems: false).Filter(GeneratedActivities, out var leaving);
        return leaving;
    }

    void Swap(List<NActivityData> leaving, List<int> arriving)
    {
        UnloadActivities(leaving.Select(activity => GetGeneratedActivityControllerById(activity.id)));
        GenerateActivities(NActivityDatabase.GetActivitiesByIds(arriving));
    }
}
