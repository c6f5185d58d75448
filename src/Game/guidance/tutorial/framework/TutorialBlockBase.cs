namespace Quorvath;

/// <summary>A behaviour that runs when its step starts and ends. It needs an object of its own, which goes once the step is finished.</summary>
public abstract class TutorialBlockBase(TutorialKeys key) : Component
{
    public readonly Signal onTrigger = new();
    public readonly Signal onFinish = new();

    public TutorialBlock Block => TutorialManager.Blocks[key];

    protected override void OnCreated()
    {
        if (Block.Finished)
        {
            Object.Destroy();
            return;
        }
        Block.onTrigger.Add(OnTrigger);
        Block.onFinish.Add(OnFinish);
    }

    protected override void OnDestroyed()
    {
        Block.onTrigger.Remove(OnTrigger);
        Block.onFinish.Remove(OnFinish);
    }

    protected virtual void OnTrigger() => onTrigger.Raise();

    protected virtual void OnFinish() => onFinish.Raise();
}
