namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>The lines of a macro from one "While" or "End" to the next.</summary>
public sealed class LoopChunk(int index, int maxLoops, string[] actions)
{
    public int maxLoops { get; } = maxLoops;
    public string[] actions { get; } = actions;

    /// <summary>The repeats that are left.</summary>
    public int loops { get; set; } = maxLoops;
    public bool isLoop { get; init; }

    /// <summary>At its end the reader returns to the first segment.</summary>
    public bool getBack { get; set; }

    public override string ToString() => $"index: {index}, actions: {string.Join(", ", actions)}";
}
