namespace Quorvath.TarvelFramework;

/// <summary>The save store: all of the player's progress, kept as one document in the preferences. It starts on first use.</summary>
public static partial class SaveManager
{
    public const string idToDelete = "ToDelete";
    public const string DocumentKey = "CollectionN";
    public const string DamagedDocumentKeyPrefix = "CollectionN_Damaged_";

    static SaveController? scritableSaveController;
    static SaveDeserialized? onDeserializeSave;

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
        Deserialize();
    }

    public static void Serialize()
    {
        Preferences.SetText(DocumentKey, SaveDocument.Compose(SaveScritableFile.UserValuesCollection));
        SaveController.StopSaveTimer();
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

        controller.Load(document?.Entries ?? []);
        if (damaged || !CollectionPreferenceExist)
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
