// The recycler's tiles are the stations' common tile.
using RecyclingDisplay = Sprillholm.StationTile;

namespace Sprillholm;

/// <summary>Takes a spare piece of furniture or garment and, in half its crafting time, gives back half its materials.</summary>
public sealed class RecyclingStationPopup : RecipePopup
{
    public const string Name = "RecyclingStationPopup";

    readonly List<RecyclingDisplay> spawnedDisplays = [];
    List<Recipe> decorationItems = [];
    List<Recipe> dressItems = [];

    static StationJob<RecyclerResult> Job => StationJobs.Recycler;

    Pool<RecyclingDisplay> DisplaysPool =>
        field ??= new(() => new RecyclingDisplay().Spawn(itemsContainer))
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
        SelectItemToRecycle(null);
        foreach (var recipe in furnitureTab ? decorationItems : dressItems)
        {
            var tile = DisplaysPool.Take().Setup(recipe, SelectItemToRecycle);
            tile.Object.BringToFront();
            spawnedDisplays.Add(tile);
        }
        spawnedDisplays.FirstOrDefault()?.SetSelected();
    }

    /// <summary>Shows what the chosen item gives back, and in how long.</summary>
    public void SelectItemToRecycle(Recipe? recipe) => Select(recipe);

    public override void ReadyForCraft() => ReadyForRecycling();

    public void ReadyForRecycling()
    {
        if (Selected is { } recipe && Job.IsFree)
            TryRecycleFuniture(recipe);
    }

    public void TryRecycleFuniture(Recipe recipe)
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

    /// <summary>Gives back half of a cost, rounded up, in the named currency.</summary>
    public static void SetBalance(string name, int cost) => new Ingredient(name, cost).GiveRefund();

    /// <summary>Hands over a refund that is due, and finds what may be recycled.</summary>
    public void Initialize()
    {
        if (Job.Collect() is { Currency: { } names, Cost: { } costs })
            foreach (var (name, cost) in names.Zip(costs))
                SetBalance(name, cost);
        (decorationItems, dressItems) = (StationStock.SpareFurniture(), StationStock.SpareDresses());
        Log.Info($"Decoration Items: {decorationItems.Count}");
    }
}
