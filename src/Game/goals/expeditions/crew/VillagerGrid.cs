namespace Sprillholm;

/// <summary>The villagers to choose from, in a list that is only as high as they need.</summary>
public sealed class VillagerGrid : Component
{
    public const float PopupWidth = 1300;

    const int Columns = 5;
    const int MostRows = 2;

    readonly GridLayout grid = Ui.Grid(VillagerSelectionButton.Size);

    public VillagerGrid()
    {
        (grid.Columns, grid.AlignsLastRow) = (Columns, true);
        new ScrollView(grid).Named("Scroll").Sized(0, 0).Wide().With(this);
    }

    /// <summary>Replaces the buttons with one for each villager.</summary>
    public List<VillagerSelectionButton> Fill(
        List<SprillCharacterData> villagers,
        Action<VillagerSelectionButton, SprillCharacterData> setUp
    )
    {
        grid.Object.DestroyChildren();
        // A glimpse of the next row shows that the list scrolls.
        var rows = Math.Clamp(MathF.Ceiling(villagers.Count / (float)Columns), 1, MostRows + 0.15f);
        this.Sized(0, rows * (grid.CellSize.Y + grid.Spacing.Y) + 8);
        return villagers.ConvertAll(villager =>
        {
            var button = grid.Object.AddChild(VillagerSelectionButton.Create());
            setUp(button, villager);
            return button;
        });
    }
}
