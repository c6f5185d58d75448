namespace Sprillholm;

/// <summary>A station's screen that shows one chosen item with its three ingredients.</summary>
public abstract class RecipePopup : StationPopup
{
    public ItemView itemDisplay = null!;
    public Label itemName = null!;
    public IReadOnlyList<(SceneObject Group, Picture Icon, Label Amount)> slots = [];

    /// <summary>All that describes the chosen item.</summary>
    public SceneObject details = null!;

    protected Recipe? Selected { get; private set; }

    public void Select(Recipe? recipe)
    {
        Selected = recipe;
        details.Active = recipe is not null;
        SetCraftButtonStatus(recipe is not null && Allows(recipe));
        if (recipe is null)
            return;
        recipe.ShowOn(itemDisplay);
        itemName.Localized(recipe.NameKey);
        UpdateTimer(TimeSpan.FromMinutes(MinutesShown(recipe)));
        foreach (var (index, ingredient) in recipe.Slots.Index())
        {
            var (group, icon, amount) = slots[index];
            icon.Sprite = ingredient.Icon;
            group.Active = ShowAmount(amount, ingredient, index);
        }
    }

    // The player may be back from the shop with fuller pockets.
    public override void ReOpen()
    {
        base.ReOpen();
        Select(Selected);
    }

    protected abstract bool Allows(Recipe recipe);

    protected abstract int MinutesShown(Recipe recipe);

    /// <returns>Whether the slot is to be seen.</returns>
    protected abstract bool ShowAmount(Label label, Ingredient ingredient, int slot);
}
