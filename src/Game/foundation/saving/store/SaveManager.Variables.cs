/*
 * Reads and writes persistent variables through whichever address the caller has. Each form of
 * address is resolved to a VariableBase, or null, by a GetPersistentVariableBase overload; reads
 * then go through Read and writes through TryWrite, so the rules for undeclared variables and
 * mismatched values sit in those two methods. Any access starts the store through
 * SaveScritableFile if it has not started yet.
 */
namespace Quorvath.TarvelFramework;

// A variable is addressed by its GUID, by two names, or by a text that is either "collection:name" or a GUID.
public static partial class SaveManager
{
    /// <summary>Reports the address of a write that was dropped: nobody declares it, or not as that class of value.</summary>
    public static event Action<string>? WriteDropped;

    public static VariableBase? GetPersistentVariableBase(Guid id) => SaveScritableFile.GetVariable(id);

    /// <summary>
    /// An unknown pair of names resolves to Guid.Empty, which is then looked up like any other id
    /// and gives null unless a definition bears it.
    /// </summary>
    public static VariableBase? GetPersistentVariableBase(string collectionName, string variableName) =>
        GetPersistentVariableBase(SaveScritableFile.GetVariableID(collectionName, variableName));

    public static VariableBase? GetPersistentVariableBase(string? index)
    {
        if (index is null)
            return null;
        // The third range takes whatever follows a second colon, so "a:b:c" finds variable b of
        // collection a. With only two ranges the second would hold "b:c".
        Span<Range> pieces = stackalloc Range[3];
        var text = index.AsSpan();
        // Without a colon Split returns 1, and the whole text must equal a declared variable's
        // StringIdVariable exactly; it is not parsed as a GUID.
        return text.Split(pieces, ':') > 1
            ? GetPersistentVariableBase(SaveScritableFile.GetVariableID(text[pieces[0]], text[pieces[1]]))
            : SaveScritableFile.GetVariable(index);
    }

    public static bool ExistPersistentVariable(Guid id) => GetPersistentVariableBase(id) is not null;

    public static bool ExistPersistentVariable(string collectionName, string variableName) =>
        GetPersistentVariableBase(collectionName, variableName) is not null;

    public static bool ExistPersistentVariable(string? index) => GetPersistentVariableBase(index) is not null;

    public static bool ExistCollection(string collectionName) =>
        SaveScritableFile.Collections.CollectionExist(collectionName);

    /// <summary>The caller's default serves only for an undeclared variable; a declared one has its own.</summary>
    public static T GetPersistentVariable<T>(Guid id, T defaultValue) => GetPersistentVariable(id, out _, defaultValue);

    public static T GetPersistentVariable<T>(string? index, T defaultValue) =>
        GetPersistentVariable(index, out _, defaultValue);

    public static T GetPersistentVariable<T>(string collectionName, string variableName, T defaultValue) =>
        GetPersistentVariable(collectionName, variableName, out _, defaultValue);

    public static T GetPersistentVariable<T>(Guid id, out bool def, T defaultValue) =>
        Read(GetPersistentVariableBase(id), out def, defaultValue);

    public static T GetPersistentVariable<T>(string? index, out bool def, T defaultValue) =>
        Read(GetPersistentVariableBase(index), out def, defaultValue);

    public static T GetPersistentVariable<T>(
        string collectionName,
        string variableName,
        out bool def,
        T defaultValue
    ) => Read(GetPersistentVariableBase(collectionName, variableName), out def, defaultValue);

    public static void SetPersistentVariable<T>(Guid id, T value)
    {
        // Guid.Empty means no variable is addressed, so the write is skipped without raising
        // WriteDropped; the overload with one text treats null and empty text likewise.
        if (id != Guid.Empty && !TryWrite(GetPersistentVariableBase(id), value))
            WriteDropped?.Invoke(id.ToString());
    }

    public static void SetPersistentVariable<T>(string? index, T value)
    {
        if (!string.IsNullOrEmpty(index) && !TryWrite(GetPersistentVariableBase(index), value))
            WriteDropped?.Invoke(index);
    }

    public static void SetPersistentVariable<T>(string collectionName, string variableName, T value)
    {
        // Nothing is exempt here: even two empty names are reported when no variable is found, as
        // ":".
        if (!TryWrite(GetPersistentVariableBase(collectionName, variableName), value))
            WriteDropped?.Invoke($"{collectionName}:{variableName}");
    }

    static T Read<T>(VariableBase? variable, out bool def, T defaultValue)
    {
        // Stands for an undeclared variable, where the caller's default is returned; for a
        // declared one GetValue overwrites it.
        def = true;
        return variable is null ? defaultValue : variable.GetValue<T>(out def);
    }

    static bool TryWrite<T>(VariableBase? variable, T value)
    {
        // Judged by T at compile time, so an int passed as object counts as a record. Only the
        // class must agree: an int goes on to a float variable's SetValue, but a record sent to
        // that variable is dropped.
        var isRecord = PersistentTypeData.GetEnumFromType<T>() == TypeData.Null;
        if (variable is null || isRecord != (variable.IdType == TypeData.Null))
            return false;
        variable.SetValue(value);
        return true;
    }
}
