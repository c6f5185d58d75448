namespace Sprillholm;

/// <summary>A one-shot voice or a music item, with the routine that will end its sound.</summary>
public sealed class AudioPoolItem(string name, SceneObject parent) : AMusicItem(name, parent)
{
    /// <summary>A voice's stop timer or a music item's fade-out. Setting it stops the one before.</summary>
    public Routine? ItemRoutine
    {
        get;
        set
        {
            field?.Stop();
            field = value;
        }
    }

    public bool IsEnding => ItemRoutine is { IsRunning: true };

    /// <summary>When no voice is free, the one with the highest score gives way.</summary>
    public float Unimportance { get; set; } = float.MaxValue;
}
