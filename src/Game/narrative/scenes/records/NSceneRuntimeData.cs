/*
 * Keeps what a scene must remember between loads: forced and priority activities, a seed step and
 * used items. The properties read through Data, which fetches the record from the persistent
 * variable, and the setters and list methods go through Write, which stores it again. This object
 * itself holds just guid and sceneData, and together they form the save key.
 */
namespace Sprillholm;

/// <summary>A scene's saved state. It is read from the save each time, so a restored save takes effect at once.</summary>
public sealed class NSceneRuntimeData
{
    /// <summary>
    /// Must be set before any state is touched, since Variable builds its key from IdString.
    /// </summary>
    [NotStored]
    public NSceneData sceneData = null!;
    public string guid = "";

    public Guid Guid
    {
        get => guid == "" ? Guid.Empty : Guid.Parse(guid);
        set => guid = value.ToString();
    }
    public PersistentVariable<SavedData?> Variable =>
        new(Guid.ToString(), "Activities", $"Scene_{sceneData.IdString}", null);
    /// <summary>
    /// With nothing saved this makes a new record, which isn't stored until Write runs, so a direct
    /// change to its lists would be lost.
    /// </summary>
    public SavedData Data => Variable.Value ?? new() { guid = guid };

    public List<int> OverwrittenActivities
    {
        get => Data.overwrittenActivities;
        set => Write(data => data.overwrittenActivities = value);
    }
    public List<int> OverwrittenActivitiesWithoutRandom
    {
        get => Data.overwrittenActivitiesWithoutRandom;
        set => Write(data => data.overwrittenActivitiesWithoutRandom = value);
    }
    public List<int> PriorityActivities
    {
        get => Data.priorityActivities;
        set => Write(data => data.priorityActivities = value);
    }
    public int SeedStepSinceLastLoad
    {
        get => Data.seedStepSinceLastLoad;
        set => Write(data => data.seedStepSinceLastLoad = value);
    }
    public List<int> UsedItems
    {
        get => Data.usedItems;
        set => Write(data => data.usedItems = value);
    }

    public bool HasOverwrittenActivities => OverwrittenActivities.Count > 0;
    public bool HasOverwrittenActivitiesWithoutRandom => OverwrittenActivitiesWithoutRandom.Count > 0;
    public bool HasPriorityActivities => PriorityActivities.Count > 0;
    public bool HasUsedItems => UsedItems.Count > 0;

    /// <summary>
    /// Puts the new ids first, in their own order: [7, 8] into [3] gives [7, 8, 3]. Null adds
    /// nothing.
    /// </summary>
    public void InsertOverwrittenActivities(List<int>? ids) =>
        Write(data => data.overwrittenActivities.InsertRange(0, ids ?? []));

    public void InsertPriorityActivities(List<int>? ids) =>
        Write(data => data.priorityActivities.InsertRange(0, ids ?? []));

    /// <summary>
    /// Takes out one occurrence for each id given: removing [4] from [4, 9, 4] leaves [9, 4]. Ids
    /// that aren't there are ignored.
    /// </summary>
    public void RemoveOverwrittenActivities(List<int> ids) =>
        Write(data => ids.ForEach(id => data.overwrittenActivities.Remove(id)));

    public void RemovePriorityActivities(List<int> ids) =>
        Write(data => ids.ForEach(id => data.priorityActivities.Remove(id)));

    /// <summary>
    /// Doesn't check for duplicates. NActivityController.GenerateInstance looks in UsedItems first,
    /// so an item is spent once until ResetData empties the list.
    /// </summary>
    public void AddUsedItem(int itemId) => Write(data => data.usedItems.Add(itemId));

    /// <summary>
    /// Leaves the seed step and the used items, which ResetData does drop.
    /// </summary>
    public void ClearActivitiesData() =>
        Write(data =>
            (data.overwrittenActivities, data.overwrittenActivitiesWithoutRandom, data.priorityActivities) = (
                [],
                [],
                []
            )
        );

    /// <summary>Unless it is forced, activities keep their priority while their appear date still counts as changed.</summary>
    public void ResetData(bool forceReset) =>
        Variable.Value = new()
        {
            guid = guid,
            priorityActivities = forceReset
                ? []
                : PriorityActivities.FindAll(NActivitiesAppearDates.GetRecentlyChangedState),
        };

    void Write(Action<SavedData> change)
    {
        var data = Data;
        change(data);
        Variable.Value = data;
    }

    /// <summary>The record in the save.</summary>
    public sealed class SavedData
    {
        public string guid = "";
        public List<int> overwrittenActivities = [];
        public List<int> overwrittenActivitiesWithoutRandom = [];
        public List<int> priorityActivities = [];
        public int seedStepSinceLastLoad;
        public List<int> usedItems = [];
    }
}
