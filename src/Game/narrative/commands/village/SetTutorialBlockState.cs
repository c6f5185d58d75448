/*
 * Lets its block go on first, then waits out the delay in a routine and triggers or finishes the
 * step held under the key.
 */
namespace Sprillholm;

/// <summary>Starts or finishes a tutorial step. The block does not wait.</summary>
[Keyword("step", nameof(key), nameof(state))]
public sealed class SetTutorialBlockState : Command
{
    public float delay;
    public TutorialKeys key;
    public BlockState state;

    public enum BlockState
    {
        Trigger,
        Finish,
    }

    public override void OnEnter()
    {
        Continue();
        Run(Apply());
    }

    IEnumerable<Wait> Apply()
    {
        if (delay != 0)
            yield return Wait.Seconds(delay);
        // Looked up after the delay, so a step that was added in the meantime is found.
        if (!TutorialManager.Blocks.TryGetValue(key, out var step))
            Log.Error($"There is no tutorial step {key}.");
        else if (state == BlockState.Finish)
            step.Finish();
        else
            step.Trigger();
    }
}
