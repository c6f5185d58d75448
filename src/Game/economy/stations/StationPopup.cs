namespace Sprillholm;

/// <summary>What the stations' screens share: help, a button that starts the work, and how long that will take.</summary>
public abstract class StationPopup : ModalWithClosePopup
{
    public InstructionsData _instructions = null!;
    public ThemedButton craftButton = null!;
    public Label timerTxt = null!;

    /// <summary>The strip of things to choose from.</summary>
    public SceneObject itemsContainer = null!;

    public void OpenInstructions() => InstructionsPopup.Show(_instructions);

    public void UpdateTimer(TimeSpan duration) => timerTxt.Text = StationTime.Format(duration);

    public void SetCraftButtonStatus(bool enabled) =>
        (craftButton.Interactable, craftButton.Face.Fill) = (enabled, enabled ? Theme.Leaf : Theme.Grey);

    /// <summary>The button that starts the work.</summary>
    public abstract void ReadyForCraft();

    protected static void LogShortfall() => Log.Info("NO TE ALCANZAAAA");

    protected void CloseOnNewJob()
    {
        controller.CloseAll();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Invention_Starts_Puff");
    }
}
