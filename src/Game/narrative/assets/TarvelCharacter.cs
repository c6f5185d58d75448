namespace Sprillholm;

/// <summary>A speaker as its file describes it: its name and voice, and who in the village plays it.</summary>
public sealed class TarvelCharacter : Character
{
    public bool isSaveManagerValue;
    public string characterNameText = "";
    public float voicePitch = 1;

    /// <summary>The name of its own say dialog, if it has one.</summary>
    public string sayDialog = "";

    /// <summary>None for a voice without a face.</summary>
    public CharacterDialogueType? playedBy;
    public int activityId;
    public string npcId = "";
    public ActorDressData? dressData;
    public ActorDressDataCollection? dressDataCollection;

    public bool IsSaveManagerValue
    {
        get => isSaveManagerValue;
        set => isSaveManagerValue = value;
    }
    public string CharacterNameText => characterNameText;
    public string NameKey => $"Speaker_{nameText}";
    public override string DisplayName => Localization.KeyExist(NameKey) ? Localization.Get(NameKey) : "";
    public override SayDialog? OwnSayDialog =>
        sayDialog == "" ? null : NarrativeAssets.Dialogs.GetAssetByKey(sayDialog);

    public TarvelCharacter Copy() => RecordJson.Read<TarvelCharacter>(RecordJson.Write(this))!.Named(nameText);
}

/// <summary>Speakers by name.</summary>
public sealed class StringCharacterDictionary : TarvelSerializableDictionary<string, Character>;
