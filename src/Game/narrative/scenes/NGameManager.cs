namespace Sprillholm;

/// <summary>Starts the narrative scenes in the engine scene that holds it, and hands out their stage.</summary>
public class NGameManager : Component
{
    static NGameManager? instance;

    public NStageController stageController = null!;

    public static NGameManager? Instance => instance.Exists() ? instance : instance = Scenes.Find<NGameManager>();
    public static NStageController? StageController => Instance?.stageController;

    public virtual void LoadSceneByID(int id) => NSceneManager.ChangeToScene(id);

    /// <returns>Whether the hour's seed has run out, and the scene is being reloaded.</returns>
    public bool CheckForSceneReload()
    {
        var due =
            NSceneController.RuntimeData.Initialized
            && NSceneController.RuntimeData.LeftTimeForGeneration == TimeSpan.Zero;
        if (due)
            NSceneManager.ReloadCurrentScene();
        return due;
    }

    protected override void OnCreated() => NSceneManager.Initialize();
}
