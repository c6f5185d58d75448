namespace Sprillholm;

/// <summary>Drives the tutorial in the village and answers the gates that other features test.</summary>
public sealed class SprillTutorialController : Component
{
    static SprillTutorialController? instance;

    bool isRunning;

    public static TutorialDefaults Defaults => Assets.Get<TutorialDefaults>("Data/Tutorial/TutorialDefaults");

    /// <summary>Where the first two villagers stand until the base tutorial is finished.</summary>
    public List<SceneObject> TutorialPosition { get; } =
    [new SceneObject("FirstVillagerSpot").At(1.5f, 0), new SceneObject("SecondVillagerSpot").At(3.5f, 0)];

    public static bool BaseTutorialFinished => TutorialManager.Finished(TutorialKeys.End);
    public static bool AllTutorialsFinished =>
        TutorialManager.Finished(TutorialKeys.Inventions) && TutorialManager.Finished(TutorialKeys.BigPet);

    public static bool IsTutorialRunning
    {
        get => instance.Exists() && instance.isRunning;
        set => instance?.isRunning = value;
    }

    public static void StopTutorialRunning() => IsTutorialRunning = false;

    public void ShowTutorialTextBox(string message, AnchorPresets anchor) { }

    public void HideTutorialTextBox() { }

    protected override void OnCreated() => instance = this;
}
