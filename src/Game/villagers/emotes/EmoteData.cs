namespace Sprillholm;

/// <summary>A short animation that the player can own, and the poses in which it can be played.</summary>
public sealed class EmoteData : DataAsset
{
    public const string Folder = "Data/Emotes";

    [Stored]
    string id = "";

    [Stored]
    int item = 0;

    [Stored]
    SprillCharacterPoses[] poses = [];

    [Stored]
    bool owned = false;

    [Stored]
    bool requestReward = false;

    [Stored]
    PuppetMotion? motion = null;

    public static IReadOnlyList<EmoteData> All => Assets.Under<EmoteData>(Folder);

    public string ID => id;
    public string NameKey => $"Emote_{id}";
    public Sprite Icon => Sprite.Get(IconPath);
    public bool IsRequestReward => requestReward;
    public bool IsOwned => InventoryData.GetAmount() > 0;

    /// <summary>None for the idle emote, which each personality does in its own way.</summary>
    public PuppetMotion? Motion => motion;

    /// <summary>One variant for each pose; the first is the default.</summary>
    public EmoteByPose[] Emotes => field ??= [.. poses.Select(pose => new EmoteByPose(pose, $"{pose}_{id}"))];

    public InventoryItemData InventoryData =>
        field ??= new()
        {
            ID = item,
            DataName = $"Emote_{id}",
            IconPath = IconPath,
            HasDefaultValue = owned,
            DefaultValue = 1,
        };

    string IconPath => $"emotes/{id.ToLowerInvariant()}";

    public EmoteByPose? VariantFor(SprillCharacterPoses pose) => Array.Find(Emotes, variant => variant.Pose == pose);

    [InventorySource]
    static IEnumerable<InventoryData> Inventories() =>
        [new(InventoryType.Emotes, All.Select(emote => emote.InventoryData))];
}
