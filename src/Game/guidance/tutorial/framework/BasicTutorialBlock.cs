/*
 * Activates its objects when the step starts and deactivates them when it finishes, which a click
 * on the optional button brings about.
 */
namespace Quorvath;

/// <summary>The simplest step: it shows some objects until a button is clicked.</summary>
public sealed class BasicTutorialBlock(TutorialKeys key) : TutorialBlockBase(key)
{
    public Button? okButton;
    public List<SceneObject> objectsToShow = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        // Finish is not forced, so a click before the step has triggered changes nothing. Without
        // a button, the step has to be finished from elsewhere.
        okButton?.Clicked.Add(() => Block.Finish());
    }

    protected override void OnTrigger()
    {
        base.OnTrigger();
        objectsToShow.ForEach(shown => shown.Active = true);
    }

    protected override void OnFinish()
    {
        base.OnFinish();
        objectsToShow.ForEach(shown => shown.Active = false);
    }
}
