namespace Sprillholm;

/// <summary>Sizes a grid's cells so that two fill its great-grandparent: side by side, or in portrait one above the other.</summary>
public sealed class Calcule : Component
{
    public required GridLayout Grid;

    protected override void OnStarted()
    {
        var room = AutoHeight.RectAtOrAbove(Object.Parent?.Parent?.Parent).Size;
        Grid.CellSize =
            room * ScreenOrientation.Pick(new Vector2(0.5f, 1), new(1, 0.5f)) - Grid.Spacing - Grid.Padding.Total;
    }
}
