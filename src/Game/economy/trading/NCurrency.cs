namespace Sprillholm;

/// <summary>What a price is paid in: the amount of an inventory item, or a numeric save variable.</summary>
public sealed record NCurrency(bool variableSelected, string guid)
{
    const string NoName = "<none>";

    public NCurrency(VariableBase? variable)
        : this(true, variable?.StringIdVariable ?? "") { }

    public NCurrency(InventoryItemData item)
        : this(false, item.UniqueID) { }

    /// <summary>A reference to nothing.</summary>
    public static NCurrency Empty { get; } = new(true, "");

    public bool isVariable => variableSelected;
    public bool isInventoryItem => !variableSelected;
    public string GetGuidString => guid;

    public Guid GetGuid
    {
        get
        {
            if (!Guid.TryParse(guid, out var parsed))
                Log.Info($"\"{guid}\" isn't a GUID");
            return parsed;
        }
    }

    /// <summary>An inventory currency whose item is gone can be neither read nor paid.</summary>
    public bool IsMissingItem => isInventoryItem && Item is null;

    InventoryItemData? Item => isInventoryItem ? InventoryDatabase.GetItemByUniqueID(guid) : null;
    VariableBase? Variable => isVariable ? SaveManager.GetPersistentVariableBase(GetGuid) : null;

    /// <summary>Content names an item currency as "Gems" and a variable currency by its GUID.</summary>
    public static NCurrency FromText(string text) =>
        Guid.TryParse(text, out _)
            ? new(variableSelected: true, text)
            : new(
                InventoryDatabase.GetItemByName(text)
                    ?? throw new ContentException($"No currency is called \"{text}\".")
            );

    public string ToText() => isVariable ? guid : GetName();

    public double GetValue() => isVariable ? SaveManager.GetPersistentVariable(guid, 0d) : Item?.GetAmount() ?? 0;

    public void SetValue(double value)
    {
        if (isVariable)
            SaveManager.SetPersistentVariable(guid, value);
        else
            Item?.SetAmount(int.CreateSaturating(value));
    }

    public void AddValue(double value) => SetValue(GetValue() + (isVariable ? value : Math.Truncate(value)));

    public string GetName() => Variable?.NameVariable ?? Item?.DataName ?? NoName;

    public string GetFullName() =>
        Item is { } item ? $"{item.ParentInventory.DataName}/{item.DataName}" : Variable?.FullPath ?? NoName;

    public override string ToString() => GetFullName();
}
