/*
 * Keeps the stack of scenes and carries out one change at a time. Each public change claims busy
 * through TryBegin, notes the scene to leave in toUnload, puts the new one on top and calls
 * GoToTop. That shuts the curtain and starts Load, directly or once the curtain has closed. Load
 * releases busy at its end, which also lets TransitionManager open the curtain.
 */
namespace Sprillholm;

/// <summary>A stack of scene names of which only the top is loaded; a change loads the new scene, then unloads the old.</summary>
public sealed class SceneNavigationManager : Component
{
    readonly Stack<SceneStruct> scenesStack = [];
    SceneStruct toUnload;
    SceneStruct currentScene;
    bool busy;

    public SceneStruct CurrentScene => currentScene;
    public bool IsBusy => busy;

    /// <summary>
    /// Only records the scene as the root and loads nothing, so the scene has to be there already.
    /// </summary>
    public void SetRootScene(string sceneToSet)
    {
        scenesStack.Clear();
        scenesStack.Push(currentScene = new(sceneToSet));
    }

    public void PushScene(string sceneName, bool playTransitionCurtain)
    {
        if (!TryBegin())
            return;
        // On an empty stack this leaves toUnload at its default, whose null name means that there
        // is nothing to unload.
        scenesStack.TryPeek(out toUnload);
        scenesStack.Push(new(sceneName));
        GoToTop(playTransitionCurtain);
    }

    public void PopScene(bool playTransitionCurtain)
    {
        if (!TryBegin())
            return;
        // The last scene stays, as GoToTop needs one to peek at. No load follows here, so busy has
        // to be released by hand.
        if (scenesStack.Count < 2)
        {
            busy = false;
            return;
        }
        toUnload = scenesStack.Pop();
        GoToTop(playTransitionCurtain);
    }

    public void SwitchOutScene(string sceneName, bool playTransitionCurtain)
    {
        if (!TryBegin())
            return;
        // The depth stays the same: with A below B, switching to C leaves A below C, and a later
        // pop loads A.
        scenesStack.TryPop(out toUnload);
        scenesStack.Push(new(sceneName));
        GoToTop(playTransitionCurtain);
    }

    public void LoadRootScene(string sceneName)
    {
        if (TryBegin())
            Run(ResetTo(sceneName));
    }

    public void DebugLogScenes()
    {
        foreach (var scene in scenesStack)
            Log.Info($":: {scene.sceneName}");
    }

    public void LoadSceneAfterTransition() => Run(Load());

    bool TryBegin()
    {
        if (!busy)
            return busy = true;
        Log.Info("SceneNavigationManager Busy");
        return false;
    }

    IEnumerable<Wait> ResetTo(string sceneName)
    {
        // The top is the only scene loaded, so the ones below it can be dropped without unloading.
        scenesStack.TryPop(out toUnload);
        scenesStack.Clear();
        yield return Wait.EndOfFrame;
        scenesStack.Push(new(sceneName));
        GoToTop(playTransitionCurtain: false);
    }

    void GoToTop(bool playTransitionCurtain)
    {
        var curtain = GameManager.TransitionManager;
        curtain.ForceClose();
        if (toUnload.sceneName is not null)
            NarrativeAssets.CleanSceneNarrativeAssets();
        currentScene = scenesStack.Peek() with { previousScene = toUnload.sceneName };
        if (playTransitionCurtain && SprillTutorialController.BaseTutorialFinished)
        {
            curtain.TransitionCurtain(LoadSceneAfterTransition);
            return;
        }
        LoadSceneAfterTransition();
        // The curtain refuses transitions during the base tutorial, so nothing else would open it.
        if (playTransitionCurtain)
            curtain.ForceOpen();
    }

    IEnumerable<Wait> Load()
    {
        // Looked up before the load starts, while the name can only mean the old scene, even if
        // the new one is called the same.
        var previous = currentScene.previousScene is { } name ? Scenes.Named(name) : null;
        var load = Scenes.Load(currentScene.sceneName);
        // What the new scene spawns as it starts must not go down with the old one.
        load.Finished.Add(() => Scenes.Active = Scenes.Loaded[^1]);
        yield return Wait.Until(() => load.IsDone);
        if (previous is not null)
        {
            var unload = Scenes.Unload(previous);
            yield return Wait.Until(() => unload.IsDone);
        }
        toUnload = default;
        busy = false;
    }

    /// <summary>A scene, and the one to unload once it has loaded.</summary>
    public readonly record struct SceneStruct(string sceneName, string? previousScene = null);
}
