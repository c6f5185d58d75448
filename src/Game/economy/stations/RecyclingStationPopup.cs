namespace Sprillholm;

/// <summary>Takes a spare piece of furniture or garment and, in half its crafting time, gives back half its materials.</summary>
public sealed class RecyclingStationPopup : RecipePopup
{
    public const string Name = "RecyclingStationPopup";

    readonly List<StationTile> spawnedDisplays = [];
    List<Recipe> decorationItems = [];
    List<Recipe> dressItems = [];

    static StationJob<RecyclerResult> Job => StationJobs.Recycler;

    Pool<StationTile> DisplaysPool =>
        field ??= new(() => new StationTile().Spawn(itemsContainer))
        {
            MaxSpare = 50,
            Taken = tile => tile.Object.Active = true,
            Returned = tile => tile.Hidden(),
            Dropped = tile => tile.Object.Destroy(),
        };

    public override void Open()
    {
        base.Open();
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(true, false);
        Initialize();
    }

    public void SelectTab(bool furnitureTab)
    {
        spawnedDisplays.ForEach(DisplaysPool.Return);
        spawnedDisplays.Clear();
        Select(null);
        foreach (var recipe in furnitureTab ? decorationItems : dressItems)
        {
            var tile = DisplaysPool.Take().Setup(recipe, Select);
            tile.Object.BringToFront();
            spawnedDisplays.Add(tile);
        }
        spawnedDisplays.FirstOrDefault()?.SetSelected();
    }

    public override void ReadyForCraft()
    {
        if (Selected is { } recipe && Job.IsFree)
            TryRecycleFuniture(recipe);
    }

    void TryRecycleFuniture(Recipe recipe)
    {
        recipe.Item.SetAmount(recipe.Item.GetAmount() - 1);
        Job.Start(
            new()
            {
                Currency = [.. recipe.Slots.Select(slot => slot.Name)],
                Cost = [.. recipe.Slots.Select(slot => slot.Cost)],
                IsDeco = recipe.Dress is null,
                ItemData = recipe.Item.UniqueID,
            },
            TimeSpan.FromMinutes(recipe.Minutes / 2.0)
        );
        recipe.Report("Recycled_Furniture");
        CloseOnNewJob();
    }

    protected override bool Allows(Recipe recipe) => Job.IsFree;

    protected override int MinutesShown(Recipe recipe) => (recipe.Minutes + 1) / 2;

    protected override bool ShowAmount(Label label, Ingredient ingredient, int slot)
    {
        label.Text = $"+{ingredient.Refund}";
        return ingredient.Cost != 0;
    }

    void Initialize()
    {
        if (Job.Collect() is { Currency: { } names, Cost: { } costs })
            foreach (var (name, cost) in names.Zip(costs))
                new Ingredient(name, cost).GiveRefund();
        (decorationItems, dressItems) = (StationStock.SpareFurniture(), StationStock.SpareDresses());
        Log.Info($"Decoration Items: {decorationItems.Count}");
    }
}
