namespace Sprillholm;

/// <summary>The root of every activity's instance.</summary>
public class NActivityController : Component
{
    public NActivityData data = null!;
    public NInteractionControllerBase? interactionController;
    public bool useAutoSorting = true;
    public float fakeOffset;
    public bool isTutorial;

    /// <summary>Lets one template serve many activities: it finishes a new copy from the data, before the copy comes to life.</summary>
    public Action<NActivityData>? Furnish { get; set; }
    public int Id => data.id;
    public NActivityData Data => data;
    public NInteractionControllerBase? InteractionController => interactionController;

    /// <summary>An inert copy of an activity's template, in its place; none if there is no such template.</summary>
    public static NActivityController? Build(NActivityData activity)
    {
        if (Templates.Find(activity.controllerTemplatePath)?.Build().Get<NActivityController>() is not { } copy)
            return null;
        copy.data = activity;
        copy.Named($"{activity.dataName}(Clone)").At(activity.look.position);
        // Further down the lane is nearer to the player.
        copy.Object.Depth = activity.look.position.Y;
        return copy;
    }

    /// <summary>Makes a live copy and spends the activity's consumable items, each only once in its scene.</summary>
    public NActivityController GenerateInstance(ScenePart parent)
    {
        var copy = Build(data)!;
        copy.Furnish?.Invoke(data);
        copy.Spawn(parent);
        var scene = data.scene.runtimeData;
        foreach (
            var item in data
                .exclusions.consumableItems.Select(entry => entry.ItemData)
                .Where(item => !scene.UsedItems.Contains(item.ID))
        )
        {
            item.SetAmount(item.GetAmount() - 1);
            scene.AddUsedItem(item.ID);
        }
        return copy;
    }

    public void SetAutoSorting(bool on) => useAutoSorting = on;

    /// <summary>Draws nearer groups over further ones.</summary>
    public void Sort()
    {
        if (isTutorial || !useAutoSorting)
            return;
        foreach (var group in Object.AllBelow<SortingGroup>())
            group.Order = (int)((fakeOffset - Object.Depth - (group.Object == Object ? 0 : group.Object.Depth)) * 10);
        // A canvas sorts apart from the group that it is in.
        foreach (var canvas in Object.AllBelow<Canvas>())
            canvas.Order = (canvas.Object.FindAbove<SortingGroup>()?.Order ?? 0) + 1;
    }

    protected override void OnCreated()
    {
        Sort();
        interactionController?.Init();
    }
}
