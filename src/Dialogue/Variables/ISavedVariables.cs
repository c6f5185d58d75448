namespace Sprillholm.Dialogue;

/// <summary>The player's save, as a flowchart's variables see it.</summary>
public interface ISavedVariables
{
    /// <summary>The GUID of the variable "collection:name", if it exists.</summary>
    string? KeyOf(string name);

    string? NameOf(string key);

    T Read<T>(string key, T fallback);

    void Write<T>(string key, T value);
}
