namespace Sprillholm;

/// <summary>
/// The little menu at a corner of the selected piece of furniture: flip, put away, done. It keeps to the upper right,
/// unless the buttons over the village would cover it there, as the edit screen's tools do a piece high on the right.
/// </summary>
public sealed class DecorationCanvas : Component
{
    const float RowRise = 32;

    public SceneObject contextMenu = null!;

    SprillDecorationItemController? selectedDecoration;
    bool isShowing;
    SceneObject row = null!;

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
                    .At(0, RowRise)
            );
        menu.row = menu.contextMenu.Children[0];
        return menu.With(
                new Canvas { SortingLayer = SprillLayers.charactersSortingLayer, Order = 200 },
                new WorldSpaceUiScaler(WorldSpaceUiScaler.Category.Controller)
            )
            .Containing(menu.contextMenu);
    }

    /// <summary>Where its buttons are on screen, or none while it is hidden.</summary>
    public Box? ScreenArea =>
        isShowing && row.Children.Where(button => button.HasRect).Select(OnScreen).ToList() is [var first, .. var rest]
            ? rest.Aggregate(first, (all, one) => new(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)))
            : null;

    static Box OnScreen(SceneObject part) =>
        new(Canvas.ToScreen(part, part.Rect.World.Min), Canvas.ToScreen(part, part.Rect.World.Max));

    public void SelectDecoration(SprillDecorationItemController decoration)
    {
        selectedDecoration = decoration;
        decoration.Object.AddChild(this);
        StandAt(Vector2.One, false);
        ToggleDisplay(true);
    }

    protected override void OnLateUpdate()
    {
        if (!isShowing || selectedDecoration is not { } piece || contextMenu.Scale.X < 1 || ScreenArea is not { } now)
            return;
        var covers = CameraController.ButtonsOverTheVillage().ToList();
        bool Fits(Box area) =>
            !covers.Exists(area.Overlaps) && Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max);
        if (Fits(now))
            return;
        var size = piece.ItemData.ItemSize * CellGrid.CellSize;
        var from = Canvas.ToScreen(Object, Object.Position);
        var (across, rise) = (now.Centre.X - from.X, MathF.Abs(now.Centre.Y - from.Y));
        foreach (var (share, hangs) in Corners)
        {
            var at = Canvas.ToScreen(Object, piece.Object.Position + share * size);
            var area = Box.Centred(at + new Vector2(across, hangs ? -rise : rise), now.Size);
            if (Fits(area))
            {
                StandAt(share, hangs);
                return;
            }
        }
    }

    // The upper corners first, where a finger that carried the piece does not hide the menu.
    static readonly (Vector2 Share, bool Below)[] Corners =
    [
        (Vector2.One, false),
        (new(0, 1), false),
        (new(1, 0), true),
        (Vector2.Zero, true),
    ];

    /// <param name="share">The corner of the piece, in shares of its size.</param>
    /// <param name="hangs">Below the piece rather than above it.</param>
    void StandAt(Vector2 share, bool hangs)
    {
        if (selectedDecoration is { } piece)
            this.At(share * piece.ItemData.ItemSize * CellGrid.CellSize);
        row.At(0, hangs ? -RowRise : RowRise);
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
