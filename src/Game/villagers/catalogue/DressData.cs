using System.Globalization;

namespace Quorvath.DressFramework;

/// <summary>One thing to wear: the zones it dresses, the rules that show it and the item that counts its copies.</summary>
public class DressData
{
    /// <summary>A stored id below this is a local one.</summary>
    public const int FirstFullID = 1000;

    public int FullID { get; set; }
    public int LocalID { get; set; }
    public string DataName { get; set; } = "";
    public DressingSetData ParentDressSetData { get; set; } = null!;
    public InventoryItemData InventoryItemData { get; set; } = null!;
    public int TargetMask { get; set; }
    public List<DressRuleReference> RuleReferences { get; set; } = [];

    /// <summary>Whether this is what its zone falls back to, such as "no hat".</summary>
    public bool IsZoneDefault { get; set; }

    public string UniqueID => InventoryItemData.UniqueID;
    public DressProfileData ParentProfile => ParentDressSetData.ParentProfileData;
    public string FullDataName => $"({FullID}) {DataName}";

    /// <summary>The text key of the name that the player reads.</summary>
    public string NameKey => $"Dress_{FullID}";

    /// <summary>The earliest date there is, for a dress that was never unlocked.</summary>
    public DateTime FirstUnlockDate =>
        DateTime.TryParse(InventoryItemData.GetFirstUnlockDate(), CultureInfo.InvariantCulture, out var date)
            ? date
            : DateTime.MinValue;

    /// <summary>The rules of exactly this class.</summary>
    public List<T> GetRuleByType<T>()
        where T : DressRule =>
        [
            .. RuleReferences
                .SelectMany(reference => reference.Rules)
                .Where(rule => rule.GetType() == typeof(T))
                .Cast<T>(),
        ];

    public override string ToString() => FullDataName;
}
