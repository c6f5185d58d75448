using System.Globalization;

namespace Quorvath.TarvelFramework.Inventory;

/// <summary>Something that the player can own, with its saved amount, first-unlock date and "new" flag.</summary>
public class InventoryItemData
{
    public const int MultiplyIDAtCreationBy = 100000;

    /// <summary>Raised by every write of the amount, and when a restored save holds another amount.</summary>
    public event Action<int>? AmountChanged;

    /// <summary>Unique across all inventories, since it names the item's save variable.</summary>
    public int ID { get; init; }
    public int LocalID { get; init; }
    public string DataName { get; init; } = "";
    public string Description { get; init; } = "";
    public string? IconPath { get; init; }

    /// <summary>Loaded from the icon's path on first use, unless a picture was given.</summary>
    public Sprite? Icon
    {
        get => field ??= IconPath;
        set;
    }

    public string UniqueID
    {
        get => field ??= StableGuid.From($"InventoryItem:{ID}").ToString();
        init;
    }

    /// <summary>Whether an amount of 0 reads as the default, which refills anything that can be spent.</summary>
    public bool HasDefaultValue { get; init; }
    public int DefaultValue { get; init; }
    public bool HasUnlimitedAmount { get; set; }
    public int TopAmount { get; set; } = 1;

    /// <summary>The GUID text of the variable that counted this item before it had a record; usually empty.</summary>
    public string AmountSmVariableID { get; init; } = "";

    public InventoryData ParentInventory { get; internal set; } = null!;

    public InventoryItemStoredData StoredData => field ??= new(this);

    public virtual int GetAmount()
    {
        var amount = StoredData.Values.Amount;
        return amount == 0 && HasDefaultValue ? DefaultValue : amount;
    }

    /// <summary>Clamps to the cap. The first write of any amount, even 0, stamps the first-unlock date.</summary>
    public virtual void SetAmount(int newAmount)
    {
        if (StoredData.Values.FirstUnlockDate == "")
            StoredData.Values.FirstUnlockDate = NTimeManager.CurrentTime.ToString(CultureInfo.InvariantCulture);
        StoreAmount(newAmount, HasUnlimitedAmount ? int.MaxValue : TopAmount);
        RaiseAmountChanged();
    }

    public virtual void SetTopAmount(int newTopAmount, bool unlimited)
    {
        HasUnlimitedAmount = unlimited;
        TopAmount = newTopAmount;
        StoreAmount(StoredData.Values.Amount, newTopAmount);
    }

    public virtual string GetFirstUnlockDate() => StoredData.Values.FirstUnlockDate;

    public virtual void SetFirstUnlockDate(string date) => StoredData.Values.FirstUnlockDate = date;

    public virtual bool GetIsRecentlyUnlock() => StoredData.Values.IsRecentlyUnlock;

    public virtual void SetIsRecentlyUnlock(bool isRecent) => StoredData.Values.IsRecentlyUnlock = isRecent;

    public virtual bool IsUnlocked() => GetAmount() != 0;

    public virtual bool IsConsumable() => TopAmount > 1 || HasUnlimitedAmount;

    public void InitializeStoredData() => StoredData.Initialize();

    public Guid GetStoredDataSMVariableGUID() => StoredData.Variable.IdVariable;

    public string GetStoredDataSMVariableName() => StoredData.StoredJsonSmVariableName;

    public VariableRev GetStoredDataSMVariableForReview(out VariableRev? legacy)
    {
        legacy =
            AmountSmVariableID == ""
                ? null
                : new(
                    $"{ParentInventory.DataName}_{DataName}",
                    "0",
                    TypeData.Int,
                    ParentInventory.DataName,
                    Description,
                    Guid.Parse(AmountSmVariableID)
                );
        return StoredData.GetStoredDataSMVariableForReview();
    }

    internal void RaiseAmountChanged() => AmountChanged?.Invoke(StoredData.Values.Amount);

    void StoreAmount(int amount, int cap)
    {
        StoredData.Values.Amount = Math.Max(0, Math.Min(amount, cap));
        SaveManager.SetPersistentVariable(AmountSmVariableID, 0);
    }
}
