namespace Sprillholm;

/// <summary>One round choice of a station's strip: a thing to make or recycle, or a potion.</summary>
public sealed class StationTile : Component
{
    const float Size = 176;

    readonly TabButton tabButton = new();
    readonly ItemView view = new(124);
    readonly Label owned = Ui.Text(size: 26);
    readonly SceneObject badge;
    Action? chosen;

    public StationTile()
    {
        badge = Ui.Badge(owned, Theme.Teal).Pinned(Anchor.BottomRight, -26, 26).Object;
        tabButton.onTabSelected.Add(() => chosen?.Invoke());
        tabButton.Sized(Size, Size).With(this).Containing(view, badge);
    }

    public StationTile Setup(Recipe recipe, Action<Recipe> choose)
    {
        recipe.ShowOn(view);
        (owned.Text, chosen) = ($"{recipe.Item.GetAmount()}", () => choose(recipe));
        return this.Named($"Tile{recipe.Item.ID}");
    }

    public StationTile Setup(ServiceObject service, Action<ServiceObject> choose)
    {
        view.Show(service.sprite);
        (badge.Active, chosen) = (false, () => choose(service));
        return this.Named(service.name);
    }

    public void SetSelected()
    {
        // A tile that is used again may still be the strip's choice, which would keep it from being chosen.
        tabButton.TabGroup.ClearSelectedTab();
        tabButton.TabGroup.OnTabSelected(tabButton);
    }
}
