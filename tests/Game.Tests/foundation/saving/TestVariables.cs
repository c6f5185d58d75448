/*
 * Helpers that register save variables and build the document text a test expects or loads.
 */
namespace Sprillholm.Game.Tests;

/// <summary>Declares throwaway save variables inside a sandbox.</summary>
public static class TestVariables
{
    public static PersistentVariable<T> Declare<T>(string name, T def = default!, string collection = "Trial")
    {
        var handle = new PersistentVariable<T>(collection, name, def);
        SaveManager.SaveScritableFile.Declare(handle.Define());
        return handle;
    }

    /// <summary>
    /// Uses the save's own writer and keeps order and duplicates, so entries must be listed in the
    /// order in which they are saved.
    /// </summary>
    public static string Document(params (string Id, string Value)[] entries) =>
        SaveDocument.Write([.. entries.Select(entry => new UserVariableBase(entry.Id, entry.Value))]);
}
