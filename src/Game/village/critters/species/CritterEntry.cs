namespace Sprillholm;

/// <summary>How a critter passes the time.</summary>
public enum CritterGait
{
    Crawl,
    Hop,
    Sway,
    Flutter,
    Drift,
}

/// <summary>A species as it is written in the bestiary's file.</summary>
sealed class CritterEntry
{
    public int id = 0;
    public string name = "";
    public CritterInventoryItemData.CritterType type = default;
    public int map = 0;

    /// <summary>First and last, both included; winter is 12 to 14.</summary>
    public List<int> months = [];
    public List<int> hours = [0, 23];
    public CritterGait gait = default;

    /// <summary>Where the moving limb hangs, in world units from its feet.</summary>
    public Vector2 hinge = default;
    public bool limbInFront = false;

    public string Picture(string part) => $"critters/{name}/{part}";

    public CritterInventoryItemData Build() =>
        new()
        {
            ID = id,
            LocalID = id % 1000,
            DataName = name,
            IconPath = Picture("whole"),
            HasUnlimitedAmount = true,
            Type = type,
            ExpeditionMapID = map,
            DateModifier = new() { groups = months.Count == 0 ? [] : [Window()] },
            CritterPrefabs = [new(name, () => IndividualCritter.Create(id))],
        };

    NDateModifierGroup Window() =>
        new()
        {
            lapseFlags = NDateLapseFlags.Month | NDateLapseFlags.Hour,
            internalMonth = new() { mode = NModifierLapseMode.Range, lapse = months },
            internalHour = new() { mode = NModifierLapseMode.Range, lapse = hours },
        };
}
