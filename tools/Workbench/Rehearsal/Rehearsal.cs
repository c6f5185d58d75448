/*
 * Sets up two small scenes with their characters and a bench, and offers helpers to enter and play
 * them. Prepare has to run first: it registers the templates, adds the scenes and their activities
 * to the database, and registers Build as the maker of the stage. Enter then swaps the village for
 * that stage and loads the orchard, after which Click taps an activity and Play runs a flowchart
 * script.
 */
using Quorvath;
using Quorvath.Cameras.Drag;
using Quorvath.TarvelFramework;
using Sprillholm.Dialogue;

namespace Sprillholm.Workbench;

/// <summary>Two small narrative scenes, an orchard and a pine wood, for trying out what no player flow enters.</summary>
public static class Rehearsal
{
    public const int Orchard = 2;
    public const int Wood = 3;
    /// <summary>
    /// The script below names activities by number, 2001 for Host and 3001 for Woodsman, so a
    /// change to either has to be made there too.
    /// </summary>
    public const int Host = 2001;
    public const int Lumik = 2002;
    public const int Norbo = 2003;
    public const int Woodsman = 3001;
    public const int Bench = 3002;

    const string SceneName = "Rehearsal";
    const string Script = """
        == Play
        BlockCamera true
        HideActivity 2001
        TarvelActorSay Rehearsal_Entrance autoFill positionAlign=Left turnOrientation=Left transitionAnimation=Move_In
        TarvelActorSay Rehearsal_Answer autoFill positionAlign=Right turnOrientation=Right transitionAnimation=Move_In
        TarvelActorSay Rehearsal_Exit autoFill positionAlign=Center turnOrientation=Left hideOther
        CallActivity 3001
        """;

    /// <summary>
    /// Each list dresses two activities, the stage actor and the figure to be tapped, so that a
    /// character looks the same in both: Lumik's also serves Host, and Norbo's also serves
    /// Woodsman.
    /// </summary>
    static readonly int[] LumiksDresses = [200010033, 200020202, 200010042, 200010004, 200020236, 200010020, 200020286];
    static readonly int[] NorbosDresses = [200010031, 200010008, 200010049, 200020275, 200020241, 200010019];

    /// <summary>Adds the scenes to the catalogue of a settled profile.</summary>
    public static void Prepare()
    {
        // Registers the factories under the same Rehearsal/ paths that AddScene and Add write into
        // the data.
        RehearsalTemplates.Register();
        var orchard = AddScene(Orchard, "Orchard");
        Add(
            orchard,
            Host,
            "Host",
            new NCharacterActivityData { characters = ["Lumik"] },
            new() { position = new(0, -1), dresses = [.. LumiksDresses] }
        );
        Add(orchard, Lumik, "Lumik", new NActorActivityData(), new() { dresses = [.. LumiksDresses] });
        Add(orchard, Norbo, "Norbo", new NActorActivityData(), new() { dresses = [.. NorbosDresses] });
        var wood = AddScene(Wood, "Wood");
        Add(
            wood,
            Woodsman,
            "Host",
            new NCharacterActivityData { characters = ["Norbo"] },
            new() { position = new(4, -1), dresses = [.. NorbosDresses] }
        );
        Add(
            wood,
            Bench,
            "Bench",
            new NBasicActivityData(),
            new() { position = new(0, -0.6f), picture = "activities/bench" }
        );
        // Relies on the bench being the last activity added to the wood; another one added after
        // it would get this setting instead.
        wood.activities[^1].exclusions.appearMode = ActivityAppearMode.OnlyShowThis;
        Scenes.Register(SceneName, -2, Build);
    }

    /// <summary>Leaves the village for the orchard.</summary>
    public static void Enter()
    {
        Scenes.Unload(Scenes.Named(VillageScene.Name)!);
        var loading = Scenes.Load(SceneName);
        // The lines after this need the finished scene: it is looked up by name, and its
        // NGameManager is one of the objects that Build makes.
        Headless.WaitUntil(() => loading.IsDone);
        Scenes.Active = Scenes.Named(SceneName)!;
        // Only now, or the village would have drawn them into its own cast.
        foreach (var activity in NActivityDatabase.Scenes.Skip(1).SelectMany(scene => scene.activities))
            activity.exclusions.timeInterval = new([new(new(0, 23))]);
        NGameManager.Instance!.LoadSceneByID(Orchard);
        Headless.Wait(1);
    }

    /// <summary>Clicks an activity where the camera shows it.</summary>
    public static void Click(int activityId)
    {
        // The activity has to be one that the current scene has generated. The aim is the middle
        // of its collider as the camera sees it, not the position of the object.
        var collider = NSceneManager
            .CurrentScene!.GetGeneratedActivityControllerById(activityId)!
            .Object.Get<Collider>();
        Player.Click(Camera.Main.WorldToScreen(collider.SeenThrough(Camera.Main).Centre));
    }

    /// <summary>Runs the first block of a script.</summary>
    public static Flowchart Play(string script = Script)
    {
        // Reads the script into a blank flowchart, spawns that and executes block 0 of what was
        // spawned. The caller gets the flowchart that was read into, not the result of Spawn.
        var flowchart = FlowchartFiles.Blank(SceneName);
        FlowchartScript.Read(script, SceneName, flowchart);
        flowchart.Spawn().Blocks[0].Execute();
        return flowchart;
    }

    /// <summary>
    /// Makes the two roots of the stage scene: the camera in its drag control, and the game manager
    /// that holds the stage. The stage gets a point for each alignment that the script's
    /// positionAlign names, at 25, 50 and 75 on the screen range.
    /// </summary>
    static IEnumerable<ScenePart> Build()
    {
        var camera = new PerspectiveCamera { Background = Colour.Hex("#bfe6f2"), FieldOfView = 40 };
        camera.Object.Place = new(0, 1, -10);
        var stage = new NStageController();
        foreach (
            var (align, percent) in new[] { (ScreenAlign.Left, 25), (ScreenAlign.Center, 50), (ScreenAlign.Right, 75) }
        )
        {
            var point = stage.positions[align] = new(
                $"{align}",
                new SetXPositionAspectRatioDependant { screenRange = percent }
            );
            stage.Containing(point);
            // With the stage at the origin, the points lie 7 units in front of the camera, which
            // stands at z -10.
            point.Place = new(0, -0.05f, -3);
        }
        return [CameraDrag.Create(camera), new NGameManager { stageController = stage }.Containing(stage)];
    }

    /// <summary>
    /// Adds a scene to the database and declares its variable to the save file. The name also picks
    /// the scenery, so it has to match a registered template: "Wood" leads to Rehearsal/Wood.
    /// </summary>
    static NSceneData AddScene(int id, string name)
    {
        var scene = new NBasicSceneData
        {
            id = id,
            dataName = name,
            sceneRootObjects = [$"Rehearsal/{name}"],
            cameraSettings = new()
            {
                position = new(0, 1, -10),
                fov = 40,
                focusTime = 0.5f,
                frontMoveBounds = new(-14, -4, 14, 6),
            },
        };
        // Scene and runtime data point at each other, so the scene has to exist first. The Guid is
        // made from the name alone, so renaming a scene changes it.
        scene.runtimeData = new() { sceneData = scene, Guid = StableGuid.From($"Rehearsal:{name}") };
        NActivityDatabase.Scenes.Add(scene);
        SaveManager.SaveScritableFile.Declare(scene.runtimeData.Variable.Define());
        return scene;
    }

    /// <summary>
    /// Fills in what all kinds of activity share. The template is both the data name and the end of
    /// the controller path, so Woodsman, given "Host", uses Rehearsal/Host with a look of his own.
    /// </summary>
    static void Add(NSceneData scene, int id, string template, NActivityData activity, ActivityLook look)
    {
        (activity.id, activity.dataName, activity.controllerTemplatePath, activity.look) = (
            id,
            template,
            $"Rehearsal/{template}",
            look
        );
        scene.Add(activity);
    }
}
