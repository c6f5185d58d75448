namespace Quorvath.TarvelFramework;

/// <summary>Holds every variable's definition and the player's values, and times the writing of the save.</summary>
public sealed class SaveController
{
    public const string AssetPath = "SaveManager/CollectionsNew";

    /// <summary>Milliseconds from the last write of a value to the write of the document.</summary>
    public const int saveVarTimer = 3000;

    static readonly TimeSpan WriteDelay = TimeSpan.FromMilliseconds(saveVarTimer);
    static readonly Action serialize = SaveManager.Serialize;
    static ITimer? timer;
    static long lastWrite;

    readonly List<VariableBase> variables = [];
    readonly Dictionary<Guid, VariableBase> variablesId = [];
    readonly Dictionary<string, VariableBase> variablesStringId = [];
    readonly List<UserVariableBase> userValues = [];
    readonly Dictionary<Guid, UserVariableBase> userValuesId = [];

    // The preference file and its last good copy are both judged, and mostly hold the same values; then the store opens
    // one of them. So the documents judged, and each value that was found to read, are kept until the store has opened:
    // each is read once.
    readonly Dictionary<string, SaveDocument?> judged = [];
    readonly Dictionary<Guid, string> readable = [];

    /// <summary>Whether values were written since the document last was.</summary>
    public static bool dirty
    {
        get => Volatile.Read(ref field);
        private set => Volatile.Write(ref field, value);
    }

    public CollectionController Collections { get; } = new();

    public IReadOnlyList<VariableBase> Variables => variables;

    /// <summary>In the order of their first write; those that no definition claims are kept too.</summary>
    public IReadOnlyList<UserVariableBase> UserValuesCollection => userValues;

    [Resource(AssetPath)]
    static SaveController GatherDeclarations()
    {
        var controller = new SaveController();
        // The variable editor never lists the first collection.
        controller.Collections.GetOrAdd("Placeholder");
        foreach (var handle in SaveVariablesAttribute.DeclaredIn(typeof(SaveController).Assembly))
            controller.Declare(handle.Define());
        return controller;
    }

    public static void StopSaveTimer() => dirty = false;

    /// <summary>Adds a definition. Of two with one GUID the first is used.</summary>
    public void Declare(VariableBase variable)
    {
        variables.Add(variable);
        variablesId.TryAdd(variable.IdVariable, variable);
        variablesStringId.TryAdd(variable.StringIdVariable, variable);
        Collections.GetOrAdd(variable.NameCollection).AddVarID(variable);
    }

    public VariableBase? GetVariable(Guid id) => variablesId.GetValueOrDefault(id);

    public VariableBase? GetVariable(string idText) => variablesStringId.GetValueOrDefault(idText);

    public bool ExistVariable(Guid id) => variablesId.ContainsKey(id);

    public bool ExistVariable(string idText) => variablesStringId.ContainsKey(idText);

    public Guid GetVariableID(ReadOnlySpan<char> collectionName, ReadOnlySpan<char> variableName) =>
        Collections.GetCollection(collectionName)?.GetVariableID(variableName) ?? Guid.Empty;

    public List<VariableBase> VariablesFromOwner(VarOwner owner) =>
        variables.FindAll(variable => variable.Owner == owner);

    public List<Guid> VariablesIDFromOwner(VarOwner owner) =>
        VariablesFromOwner(owner).ConvertAll(variable => variable.IdVariable);

    /// <summary>
    /// A document is damaged when an entry has no usable id or a value that does not read as its variable, and fresh
    /// when it holds none of the variables that this game writes: a started game has written some, so losing them all
    /// is damage too, for whoever holds a copy that has them.
    /// </summary>
    public PreferenceContent Judge(string? text)
    {
        var document = Read(text);
        if (text is not null)
            judged[text] = document;
        return Judge(document);
    }

    /// <summary>The document of a text, which is read again only when it was not judged since the store last opened.</summary>
    public SaveDocument? Read(string? text) =>
        text is not null && judged.TryGetValue(text, out var document) ? document : SaveDocument.Read(text);

    /// <inheritdoc cref="Judge(string?)"/>
    public PreferenceContent Judge(SaveDocument? document)
    {
        if (document is not { SkippedEntries: 0 })
            return PreferenceContent.Damaged;
        var holdsAny = false;
        foreach (var entry in document.Entries)
        {
            if (GetVariable(entry.IdVariable) is not { } variable)
                continue;
            holdsAny = true;
            if (entry.value is { } text && readable.GetValueOrDefault(entry.IdVariable) == text)
                continue;
            if (!variable.Reads(entry.value))
            {
                Log.Warning($"The save's {variable.FullPath} does not read as its type.");
                return PreferenceContent.Damaged;
            }
            if (entry.value is { } read)
                readable[entry.IdVariable] = read;
        }
        return holdsAny ? PreferenceContent.Whole : PreferenceContent.Fresh;
    }

    public string? GetVariableValue(Guid id) => userValuesId.GetValueOrDefault(id)?.value;

    public void SetVariableValue(Guid id, string? text)
    {
        EntryOf(id).value = text;
        StartSaveTimer();
    }

    internal object? GetVariableRecord(Guid id) => userValuesId.GetValueOrDefault(id)?.Record;

    internal void SetVariableRecord(Guid id, object record)
    {
        EntryOf(id).Record = record;
        StartSaveTimer();
    }

    /// <summary>Replaces all of the player's values. Of two entries for one variable the last is kept.</summary>
    internal void Load(IEnumerable<UserVariableBase> entries)
    {
        judged.Clear();
        readable.Clear();
        userValues.Clear();
        userValuesId.Clear();
        foreach (var entry in entries)
            EntryOf(entry.IdVariable).value = entry.value;
    }

    UserVariableBase EntryOf(Guid id)
    {
        if (!userValuesId.TryGetValue(id, out var entry))
            userValues.Add(userValuesId[id] = entry = new(id.ToString(), null));
        return entry;
    }

    // A lived-in village writes values all the time, and moving a timer at each write makes garbage in the frame. So a
    // write only notes its time; the timer, once started, sets itself again from its own call: for what is left of the
    // delay after the last write, or for a whole delay while nothing is waiting.
    static void StartSaveTimer()
    {
        Volatile.Write(ref lastWrite, Device.Clock.GetTimestamp());
        dirty = true;
        timer ??= Device.Clock.CreateTimer(OnTimedEvent, null, WriteDelay, Timeout.InfiniteTimeSpan);
    }

    static void OnTimedEvent(object? state)
    {
        var left = WriteDelay - Device.Clock.GetElapsedTime(Volatile.Read(ref lastWrite));
        if (dirty && left <= TimeSpan.Zero)
            MainThread.Post(serialize);
        timer?.Change(left > TimeSpan.Zero ? left : WriteDelay, Timeout.InfiniteTimeSpan);
    }
}
