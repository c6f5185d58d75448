/*
 * Caches the parsed form of one item's JSON record and writes it back whenever a property is set.
 * Reads go through Values, which parses again if the variable holds another string object; a
 * setter on StoredValues goes through Store and Write to WriteData. After a save is loaded,
 * AnnounceLoadedAmount compares the amounts and tells the item of a change.
 */
namespace Quorvath.TarvelFramework.Inventory;

/// <summary>Keeps one item's values in step with the save variable that holds them as JSON.</summary>
public sealed class InventoryItemStoredData(InventoryItemData itemData)
{
    public const string SmVariableCollection = "InventoryStoredData";

    StoredValues? values;
    string? textOfValues;
    int amountLastKnown;

    public PersistentVariable<string> Variable =>
        field ??= new(SmVariableCollection, StoredJsonSmVariableName, "{}")
        {
            Owner = VarOwner.InventoryManager,
            Readable = text => ValueText.TryParse(text, out StoredValues? _),
        };

    /// <summary>
    /// The item's ID is the key of its saved record, so a changed ID no longer finds the old one.
    /// </summary>
    public string StoredJsonSmVariableName => $"InventoryItemStoredData_{itemData.ID}";

    public string StoredJsonSmVariableID => Variable.Token;

    /// <summary>Parsed again only when the variable's text was replaced, so it is never stale after a restore.</summary>
    public StoredValues Values =>
        values is not null && ReferenceEquals(textOfValues, Variable.Value) ? values : ReadData();

    public void Initialize() => ReadData();

    public StoredValues ReadData()
    {
        textOfValues = Variable.Value;
        if (!ValueText.TryParse(textOfValues, out StoredValues? read))
            Log.Error($"The record {StoredJsonSmVariableName} is damaged; starting it afresh.");
        read ??= new();
        read.Initialize(itemData);
        // Only the first read subscribes, so later ones add no second handler. They also leave
        // amountLastKnown alone; otherwise a restore from 3 to 5 would find 5 on both sides and go
        // unannounced.
        if (values is null)
        {
            amountLastKnown = read.Amount;
            SaveManager.OnDeserializeSave += AnnounceLoadedAmount;
        }
        return values = read;
    }

    public void WriteData()
    {
        if (values is null)
            return;
        amountLastKnown = values.Amount;
        Variable.Value = RecordJson.Write(values);
        // Read back from the variable because Values compares references, not text.
        textOfValues = Variable.Value;
    }

    public VariableRev GetStoredDataSMVariableForReview() => Variable.Define().GetVariableRev();

    void AnnounceLoadedAmount()
    {
        if (Values.Amount == amountLastKnown)
            return;
        amountLastKnown = Values.Amount;
        itemData.RaiseAmountChanged();
    }

    /// <summary>What is saved of an item. Setting a property writes the record.</summary>
    public sealed class StoredValues
    {
        [Stored]
        int amount;

        [Stored]
        string? firstUnlockDate = "";

        [Stored]
        bool isRecentlyUnlock;

        public InventoryItemData ItemData { get; private set; } = null!;

        public int Amount
        {
            get => amount;
            set => Store(ref amount, value);
        }

        public string FirstUnlockDate
        {
            get => firstUnlockDate ?? "";
            set => Store(ref firstUnlockDate, value);
        }

        public bool IsRecentlyUnlock
        {
            get => isRecentlyUnlock;
            set => Store(ref isRecentlyUnlock, value);
        }

        public void Initialize(InventoryItemData item) => ItemData = item;

        /// <summary>
        /// Saves the values cached by the owner, so fetch Values afresh for each change instead of
        /// keeping an instance across a restore.
        /// </summary>
        public void Write() => ItemData.StoredData.WriteData();

        void Store<T>(ref T member, T value)
        {
            member = value;
            Write();
        }
    }
}
