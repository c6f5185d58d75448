namespace Quorvath.TarvelFramework;

/// <summary>The save store: all of the player's progress, kept as one document in the preferences. It starts on first use.</summary>
public static partial class SaveManager
{
    public const string idToDelete = "ToDelete";
    public const string DocumentKey = "CollectionN";
    public const string DamagedDocumentKeyPrefix = "CollectionN_Damaged_";

    static SaveController? scritableSaveController;
    static SaveDeserialized? onDeserializeSave;
    static SaveLoss lost = SaveLoss.Nothing;

    public delegate void SaveDeserialized();

    /// <summary>Raised whenever all values are replaced by a restart or a restore.</summary>
    public static event SaveDeserialized OnDeserializeSave
    {
        add
        {
            Initialize();
            onDeserializeSave += value;
        }
        remove => onDeserializeSave -= value;
    }

    public static bool Initialized => scritableSaveController is not null;

    public static SaveController SaveScritableFile
    {
        get
        {
            Initialize();
            return scritableSaveController!;
        }
    }

    /// <summary>What the save lost when its file was damaged and had no good copy; nothing otherwise.</summary>
    public static SaveLoss Lost
    {
        get
        {
            Initialize();
            return lost;
        }
    }

    public static bool CollectionPreferenceExist => Preferences.Has(DocumentKey);

    public static string CollectionPreference
    {
        get => Preferences.GetString(DocumentKey, "");
        set => Preferences.SetString(DocumentKey, value);
    }

    public static void Initialize()
    {
        if (!Initialized)
            StartCollections();
    }

    /// <summary>
    /// A preference file is whole only when every value of its save reads; otherwise the last good copy is opened. It is
    /// judged before the store starts, against the definitions alone.
    /// </summary>
    [Resource(PreferenceCheck.AssetPath)]
    static PreferenceCheck WholeSave() =>
        new(values =>
            values.GetValueOrDefault(DocumentKey) switch
            {
                null => PreferenceContent.Fresh,
                string text => Assets.Get<SaveController>(SaveController.AssetPath).Judge(text),
                _ => PreferenceContent.Damaged,
            }
        );

    public static SaveController? GetSaveFileDefinition() => Assets.Find<SaveController>(SaveController.AssetPath);

    public static void StartCollections()
    {
        StoreCulture.Install();
        scritableSaveController = Assets.Get<SaveController>(SaveController.AssetPath);
        Preferences.Writing -= SerializeIfDirty;
        Preferences.Writing += SerializeIfDirty;
        Deserialize();
    }

    public static void Serialize()
    {
        Preferences.SetText(DocumentKey, SaveDocument.Compose(SaveScritableFile.UserValuesCollection));
        SaveController.StopSaveTimer();
    }

    // Features keep marks beside the save, in the preferences: a code used, a slot sold. Whenever the preferences go to the
    // disk, the save goes with them as it stands, so that no mark is on the disk without what it was given for. The save
    // timer still writes a save that changed while the preferences did not.
    static void SerializeIfDirty()
    {
        if (SaveController.dirty)
            Serialize();
    }

    /// <summary>For what was paid for: it is on the disk when this returns.</summary>
    public static void SaveNow()
    {
        Serialize();
        Preferences.Flush();
    }

    public static void Deserialize()
    {
        var controller = SaveScritableFile;
        // The document that the preference file was judged by, when it is the one that the file holds.
        var document = controller.Read(CollectionPreference);
        var damaged = document is not { SkippedEntries: 0 };
        if (damaged)
            SetAside(CollectionPreference);

        // Read only then: a whole save is not read twice as it loads.
        var unread = 0;
        if (Preferences.Trouble == StorageTrouble.StartedAfresh)
            unread = (lost = SaveLoss.Of(controller, document)).Unread.Count;
        controller.Load(document?.Entries ?? []);
        // The text that did not read is in the copy set aside as the file was read. Each of these starts afresh from
        // its default, which the next write puts in its place: left in, it would make every later start damaged too.
        for (var i = 0; i < unread; i++)
            controller.SetVariableValue(lost.Unread[i].IdVariable, null);
        if (damaged || unread > 0 || !CollectionPreferenceExist)
            Serialize();
        OldSave();
        onDeserializeSave?.Invoke();
    }

    static void SetAside(string damagedText)
    {
        var key = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => DamagedDocumentKeyPrefix + n)
            .First(key => !Preferences.Has(key));
        Preferences.SetString(key, damagedText);
        Log.Error($"The save is damaged. Its text is kept in the preference \"{key}\".");
    }
}
