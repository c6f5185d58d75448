/*
 * Runs the cycle of a copying station: deliver, choose, pay, wait. Open leads to Initialize, which
 * collects a finished job and fills the strip with the subclass's recipes; a tile's choice goes to
 * Select, and ReadyForCraft pays and starts the next job. Subclasses supply the job, the recipes
 * and the notice of a finished copy.
 */
namespace Sprillholm;

/// <summary>A station that makes one more of something that the player owns, from materials and in time.</summary>
public abstract class CraftingStationPopup(StationJob<CraftResult> job, string craftedEvent) : RecipePopup
{
    static readonly Colour InsufficientFunds = Colour.Hex("#d9533a");

    public override void Open()
    {
        base.Open();
        Initialize();
    }

    public override void ReadyForCraft()
    {
        if (Selected is not { } recipe || !job.IsFree)
            return;
        if (!recipe.TryPay())
        {
            LogShortfall();
            controller.CloseAll();
            return;
        }
        job.Start(new() { ItemData = recipe.Item.UniqueID, CraftAmount = 1 }, TimeSpan.FromMinutes(recipe.Minutes));
        recipe.Report(craftedEvent);
        CloseOnNewJob();
    }

    protected abstract List<Recipe> Recipes();

    protected abstract void Announce(InventoryItemData made);

    protected override bool Allows(Recipe recipe) => job.IsFree && recipe.Slots.All(slot => slot.LooksAffordable);

    protected override int MinutesShown(Recipe recipe) => recipe.Minutes;

    /// <summary>What a copy costs, materials as money: whether it can be paid shows in the label's colour.</summary>
    protected virtual string CostText(Ingredient ingredient) => $"{ingredient.Cost}";

    protected override bool ShowAmount(Label label, Ingredient ingredient, int slot)
    {
        label.Saying(CostText(ingredient)).Coloured(ingredient.LooksAffordable ? Theme.Ink : InsufficientFunds);
        // The last slot is hidden when it costs nothing; the earlier ones stay in view even at a
        // cost of 0.
        return slot < Recipe.SlotCount - 1 || ingredient.Cost != 0;
    }

    void Initialize()
    {
        if (
            job.Collect() is { CraftAmount: >= 1 } result
            && InventoryDatabase.GetItemByUniqueID(result.ItemData) is { } made
        )
        {
            // Added before the tiles are built below, because a tile writes the owned amount once,
            // in Setup.
            made.SetAmount(made.GetAmount() + result.CraftAmount);
            Announce(made);
        }
        // With no recipes nothing is selected after this, so the details stay hidden and the
        // button disabled.
        Select(null);
        Recipes()
            .ConvertAll(recipe => new StationTile().Setup(recipe, Select).Spawn(itemsContainer))
            .FirstOrDefault()
            ?.SetSelected();
    }
}
