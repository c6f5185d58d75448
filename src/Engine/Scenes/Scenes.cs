namespace Sprillholm.Engine;

/// <summary>The loaded scenes, and searches across them. Loads are additive and finish at the start of a later frame.</summary>
public static class Scenes
{
    /// <summary>The setting that names a scene to start in, in place of the first.</summary>
    public const string FirstSceneSetting = "scene";

    static readonly List<Recipe> recipes = [];
    static readonly List<Scene> loaded = [];
    static readonly Roster<SceneChange> changes = new();
    static Scene? active;
    static bool unloadedThisFrame;

    // The frame of the start or of the last unload, until the scene after it has settled: a new scene draws for a few
    // seconds before its pictures have all arrived, so the atlas's quiet counts only once these have passed.
    static int? changedIn = 0;
    const int FramesBeforeSettling = 3 * 60;

    // The settled return stops the game for a frame, which a player who has just acted would feel: it waits for them
    // to have rested this long, and so never comes in a frame that takes their input.
    const double SecondsAtRestBeforeReturning = 2;

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Where spawned roots go. When it is unloaded, the first remaining scene takes over.</summary>
    public static Scene Active
    {
        get => active ?? (loaded.Count > 0 ? loaded[0] : Lasting);
        set => active = value;
    }

    /// <summary>Raised after a scene's creation hooks and before its start hooks.</summary>
    public static Signal<Scene> SceneLoaded { get; } = new();

    /// <summary>Holds the objects that outlive every scene.</summary>
    public static Scene Lasting { get; } = new("Lasting");

    public static void Register(string name, int index, Func<IEnumerable<ScenePart>> build) =>
        recipes.Add(new(name, index, build));

    public static bool CanLoad(string name) => recipes.Exists(recipe => recipe.Name == name);

    public static Scene? Named(string name) => loaded.Find(scene => scene.Name == name);

    /// <param name="alone">Unloads every other scene first.</param>
    public static SceneChange Load(string name, bool alone = false) =>
        Load(recipes.Find(recipe => recipe.Name == name), name, alone);

    public static SceneChange Load(int index, bool alone = false) =>
        Load(recipes.Find(recipe => recipe.Index == index), index, alone);

    public static SceneChange Unload(Scene scene) => Begin(new(() => UnloadNow(scene), gradual: false));

    /// <summary>Moves every root of one scene into another, which keeps its name.</summary>
    public static void Merge(Scene source, Scene target)
    {
        foreach (var root in source.RootList.ToArray())
            root.MakeRootOf(target);
        UnloadNow(source);
    }

    /// <summary>The first such component in the order of <see cref="Objects"/>.</summary>
    /// <remarks>
    /// Asked all the time, as whether a popup is open, so it walks the trees on one stack kept for it rather than
    /// through iterators; the walk never nests, since looking at an object's components asks nothing of the scenes.
    /// </remarks>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        for (var i = 0; i <= loaded.Count; i++)
            foreach (var root in (i < loaded.Count ? loaded[i] : Lasting).RootList)
                if ((includeInactive || root.Active) && FindIn<T>(root, includeInactive) is { } found)
                    return found;
        return null;
    }

    static readonly Stack<SceneObject> searching = new();

    static T? FindIn<T>(SceneObject root, bool includeInactive)
        where T : class
    {
        searching.Clear();
        searching.Push(root);
        while (searching.TryPop(out var node))
        {
            if (node.Find<T>() is { } found)
            {
                searching.Clear();
                return found;
            }
            var children = node.ChildSpan;
            for (var i = children.Length - 1; i >= 0; i--)
                if (includeInactive || children[i].Active)
                    searching.Push(children[i]);
        }
        return null;
    }

    public static List<T> All<T>(bool includeInactive = false)
        where T : class => [.. Objects(includeInactive).SelectMany(node => node.Components.OfType<T>())];

    public static SceneObject? FindNamed(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(node => node.Name == name);

    /// <summary>Every object of every scene, parents before children.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        loaded
            .Append(Lasting)
            .SelectMany(scene => scene.RootList)
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.Tree(includeInactive));

    internal static void LoadFirst()
    {
        var wanted = App.Options.Settings.GetValueOrDefault(FirstSceneSetting);
        if (wanted is not null && !CanLoad(wanted))
            throw new StartupException($"There is no scene \"{wanted}\".");
        if (recipes.Find(recipe => wanted is null ? recipe.Index == 0 : recipe.Name == wanted) is { } first)
            LoadNow(first.Name, new SceneBuild(first.Build).Finish(), alone: false);
    }

    internal static void Advance()
    {
        foreach (var change in changes)
        {
            change.Advance();
            changes.Set(change, !change.IsDone);
        }
    }

    // The scene is built over the frames of the load, a few milliseconds in each, and comes to life in the last.
    static SceneChange Load(Recipe? recipe, object asked, bool alone)
    {
        if (recipe is null)
            throw new ContentException($"There is no scene {asked}.");
        var build = new SceneBuild(recipe.Build);
        return Begin(new(() => LoadNow(recipe.Name, build.Finish(), alone), gradual: true, prepare: build.Step));
    }

    static SceneChange Begin(SceneChange change)
    {
        changes.Set(change, true);
        return change;
    }

    static void LoadNow(string name, SceneObject[] roots, bool alone)
    {
        while (alone && loaded.Count > 0)
            UnloadNow(loaded[^1]);
        var scene = new Scene(name);
        loaded.Add(scene);
        foreach (var root in roots)
            root.MakeRootOf(scene);
        SceneObject.SyncLife(roots);
        // A whole new screen came under the pointer.
        PressGuard.Hold();
        SceneLoaded.Raise(scene);
    }

    static void UnloadNow(Scene scene)
    {
        foreach (var root in scene.RootList.ToArray())
            root.Active = false;
        while (scene.RootList.Count > 0)
            scene.RootList[0].DestroyNow();
        loaded.Remove(scene);
        if (active == scene)
            active = null;
        unloadedThisFrame = true;
    }

    /// <summary>
    /// At the end of a frame in which a scene went, once nothing drawn or listed refers to it any more; and once more
    /// when what came after it, or after the start, has settled.
    /// </summary>
    internal static void ReturnWhatAnUnloadFreed()
    {
        if (unloadedThisFrame)
        {
            unloadedThisFrame = false;
            changedIn = Frame.Number;
            App.Options.Host.ReturnFreeMemory();
        }
        else if (
            changedIn is { } frame
            && Frame.Number - frame >= FramesBeforeSettling
            && Renderer.Atlas.HasSettled
            && Input.SecondsAtRest >= SecondsAtRestBeforeReturning
            && InputPort.Pending.Count == 0
        )
        {
            changedIn = null;
            App.Options.Host.ReturnSettledMemory();
        }
    }

    sealed record Recipe(string Name, int Index, Func<IEnumerable<ScenePart>> Build);
}
