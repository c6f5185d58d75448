/*
 * Passes a flowchart's saved variables on to SaveManager, and translates between a variable's full
 * path and its id string.
 */
namespace Sprillholm;

/// <summary>Lets a flowchart's variables live in the save store.</summary>
sealed class SavedDialogueVariables : ISavedVariables
{
    public static SavedDialogueVariables Instance { get; } = new();

    public string? KeyOf(string name) => SaveManager.GetPersistentVariableBase(name)?.StringIdVariable;

    public string? NameOf(string key) => SaveManager.GetPersistentVariableBase(key)?.FullPath;

    /// <summary>
    /// The fallback serves when no saved variable answers to the key.
    /// </summary>
    public T Read<T>(string key, T fallback) =>
        SaveManager.GetPersistentVariableBase(key) is { } saved ? saved.GetValue<T>() : fallback;

    public void Write<T>(string key, T value) => SaveManager.SetPersistentVariable(key, value);
}
