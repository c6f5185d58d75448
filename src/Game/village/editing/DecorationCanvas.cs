namespace Sprillholm;

/// <summary>The little menu at the upper right of the selected piece of furniture: flip, put away, done.</summary>
public sealed class DecorationCanvas : Component
{
    public SceneObject contextMenu = null!;

    SprillDecorationItemController? selectedDecoration;
    bool isShowing;

    public static DecorationCanvas Create()
    {
        var menu = new DecorationCanvas();
        menu.contextMenu = new SceneObject("ContextMenu")
            .Hidden()
            .Containing(
                Ui.Row(
                        Ui.IconButton("icons/flip", menu.Rotate, Theme.Sun).Named("Flip"),
                        Ui.IconButton("village/edit/pack-away", menu.Delete, Theme.Coral).Named("PutAway"),
                        Ui.IconButton("icons/tick", menu.Accept, Theme.Leaf).Named("Keep")
                    )
                    .Spaced(10)
                    .Scaled(0.52f)
                    .At(0, 32)
            );
        return menu.With(
                new Canvas { SortingLayer = SprillLayers.charactersSortingLayer, Order = 200 },
                new WorldSpaceUiScaler(WorldSpaceUiScaler.Category.Controller)
            )
            .Containing(menu.contextMenu);
    }

    /// <summary>Where its buttons are on screen, or none while it is hidden.</summary>
    public Box? ScreenArea =>
        isShowing && contextMenu.Children.FirstOrDefault() is { HasRect: true } row
            ? new Box(Canvas.ToScreen(row, row.Rect.World.Min), Canvas.ToScreen(row, row.Rect.World.Max))
            : null;

    public void SelectDecoration(SprillDecorationItemController decoration)
    {
        selectedDecoration = decoration;
        decoration.Object.AddChild(this).At(decoration.ItemData.ItemSize * CellGrid.CellSize);
        ToggleDisplay(true);
    }

    public void ToggleDisplay(bool status)
    {
        if (isShowing == status)
            return;
        isShowing = status;
        Motion.StopAll(contextMenu);
        contextMenu.Scaled(status ? 0 : 1).Active = true;
        contextMenu
            .ScaleTo(status ? 1 : 0, status ? 0.33f : 0.1f)
            .Eased(status ? Ease.OutBack : Ease.OutQuad)
            .Then(() => contextMenu.Active = isShowing);
    }

    public void Accept()
    {
        ToggleDisplay(false);
        selectedDecoration = null;
        Object.MoveUnder(null, inPlace: true);
    }

    /// <summary>Lets go of an item that is about to be destroyed, which would take the menu with it.</summary>
    public void Forget(SprillDecorationItemController decoration)
    {
        if (selectedDecoration == decoration)
            Accept();
    }

    // The buttons can still be hit while the menu shrinks away, with nothing selected.
    public void Rotate() => selectedDecoration?.Rotate();

    public void Delete()
    {
        if (selectedDecoration is not { } item)
            return;
        Accept();
        item.Delete();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Decorations_Removed");
    }
}
