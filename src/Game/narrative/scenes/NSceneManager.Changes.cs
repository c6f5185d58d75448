/*
 * Carries out a change of scene, with or without a fade. Both public changes check the id, let
 * LeaveFor report the move and unload the old scene if there is one, and end in DoChangeToScene,
 * which picks LoadWait or LoadScene. Either loader makes the scene objects, raises
 * OnSceneLoadStart, loads the cast and sets the focus, in that order, before OnSceneLoadEnd is
 * raised. The reload methods are the same changes made with the current id.
 */
using static Sprillholm.NSceneController.RuntimeData;

namespace Sprillholm;

public static partial class NSceneManager
{
    public const float UncoverSeconds = 0.5f;
    const float CoverSeconds = 0.75f;

    /// <summary>Each listener is given the activities to force, and returns them for the next.</summary>
    public static event Func<int, List<int>?, List<int>?>? OnSceneLoadStart;
    public static event Action<NSceneController, List<int>?>? OnSceneLoadEnd;

    /// <summary>Follows a change that was made behind the fade.</summary>
    public static event Action? OnSceneIsReady;

    public static void ChangeToScene(int id, List<int>? overwrittenActivities = null)
    {
        if (!IsKnown(id))
            return;
        // The first scene has nothing to cover, so it loads at once, and OnSceneIsReady isn't
        // raised.
        if (CurrentScene is null)
        {
            Tarvel.Transitions.FadeOut(UncoverSeconds);
            DoChangeToScene(id, overwrittenActivities, focus: true);
            return;
        }
        Tarvel.Transitions.FadeIn(
            CoverSeconds,
            () =>
            {
                LeaveFor(id);
                DoChangeToScene(id, overwrittenActivities, focus: true);
                Tarvel.Transitions.FadeOut(UncoverSeconds);
                OnSceneIsReady?.Invoke();
            }
        );
    }

    public static void ChangeToSceneWithoutTransition(
        int id,
        List<int>? overwrittenActivities = null,
        bool focusActivity = true
    )
    {
        if (!IsKnown(id))
            return;
        var isFirst = CurrentScene is null;
        if (!isFirst)
            LeaveFor(id);
        // The first scene is focused even if the caller asked for no focus.
        DoChangeToScene(id, overwrittenActivities, focusActivity || isFirst);
    }

    public static void ReloadCurrentScene(List<int>? overwrittenActivities = null) =>
        Reload(id => ChangeToScene(id, overwrittenActivities));

    public static void ReloadCurrentSceneWithoutTransition(
        List<int>? overwrittenActivities = null,
        bool focusActivities = true
    ) => Reload(id => ChangeToSceneWithoutTransition(id, overwrittenActivities, focusActivities));

    static void Reload(Action<int> change)
    {
        if (CurrentScene is { } current)
            change(current.sceneData.id);
        else
            Log.Error("No scene to reload.");
    }

    static bool IsKnown(int id)
    {
        // Reading Scenes fills the dictionary if it is empty, so the direct scenes[id] lookups
        // later on find what was checked here.
        if (!Scenes.ContainsKey(id))
            Log.Error($"Scene with id {id} not found.");
        return Scenes.ContainsKey(id);
    }

    static void LeaveFor(int id)
    {
        CloudBackendManager.SendEvents(
            "SceneLoad",
            [
                new("IDScene", id),
                new("Region", (int)scenes[id].sceneData.ownerRegion),
                new("Automatic", $"{CurrentScene is null}"),
            ]
        );
        if (CurrentScene?.sceneData.id == id)
            Log.Warning("For load a scene with the same id of the current scene, use ReloadCurrentScene instead.");
        CurrentScene?.Unload();
    }

    static void DoChangeToScene(int id, List<int>? forced, bool focus)
    {
        ActivityVariables.LastLoadedSceneDate.Value = NTimeManager.CurrentTime;
        Tarvel.CameraDrag?.RestrictPositionInsideBounds = true;
        // Must come before the load: it sets the random block that the draw needs, and a renewed
        // seed resets the saved data, which would wipe forced activities stored earlier in the
        // same change.
        NSceneController.RuntimeData.Initialize();
        var scene = OverwrittenWaitActivity.ActivityData is { } waiting
            ? LoadWait(waiting, focus)
            : LoadScene(id, ref forced, focus);
        if (focus)
            Tarvel.CameraDrag?.Initialize(scene.sceneData.cameraSettings);
        OnSceneLoadEnd?.Invoke(scene, forced);
    }

    static NSceneController LoadWait(NActivityData waiting, bool focus)
    {
        var template = waiting.scene.sceneController;
        waiting.scene.runtimeData.OverwrittenActivities = [];
        LastLoadedSceneId = waiting.scene.id;
        var sceneObjects = template.GenerateSceneObjects();
        // What the listeners return is ignored here, as Load takes the cast from the waiting
        // activity.
        OnSceneLoadStart?.Invoke(waiting.scene.id, [waiting.id]);
        currentController = template.Load();
        currentController.SetGeneratedSceneObjects(sceneObjects);
        if (focus)
            currentController.SetFocusedActivityById(waiting.id);
        // Undoes the restriction that DoChangeToScene switched on just before.
        Tarvel.CameraDrag?.RestrictPositionInsideBounds = false;
        return currentController;
    }

    static NSceneController LoadScene(int id, ref List<int>? forced, bool focus)
    {
        // A locked scene can still be loaded, but it isn't remembered, and the shuffle date, which
        // the setter stamps, stays as it was.
        if (GetUnlockedScenes().ContainsKey(id))
            LastLoadedSceneId = id;
        // Made before the cast, because an object among them can bar the random draw.
        var sceneObjects = scenes[id].GenerateSceneObjects();
        SceneObjectLockingAutomaticDiaries = sceneObjects.Exists(one => one.StopAutomaticDiaries());
        State.RandomActivitiesSceneObjectExcluder = sceneObjects.FindLast(one => one.OnlyLoadOverwrittenActivities());
        Tarvel.CameraDrag?.SetDraggableDirection(DragDirection.All);
        // Invoked one by one, since a plain call of the event would give the listeners the same
        // list and return only the last answer. Without listeners, forced stays as it was.
        foreach (var listener in Delegate.EnumerateInvocationList(OnSceneLoadStart))
            forced = listener(id, forced);
        currentController = scenes[id].Load(forced, State.RandomActivitiesExcluded);
        currentController.SetGeneratedSceneObjects(sceneObjects);
        // A null or empty list falls through to the names.
        if (focus && forced is [var first, ..])
            currentController.SetFocusedActivityById(first);
        else if (focus)
            currentController.SetFocusedActivityByName("Lumik", "Norbo");
        return currentController;
    }
}
