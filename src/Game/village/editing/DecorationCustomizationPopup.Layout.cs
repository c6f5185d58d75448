/*
 * Builds the edit screen's object tree and wires its controls to the handlers in the other parts
 * of the class. Create makes the popup first, since the tabs and tools take its methods as
 * callbacks, then fills the fields that Open and the tool methods rely on. A chosen tab runs its
 * Show method, which rebuilds the grid in ItemsScroll. The drag controller is attached to the
 * popup here but stays disabled until Open.
 */
namespace Sprillholm;

public sealed partial class DecorationCustomizationPopup
{
    /// <summary>
    /// At 60 frames a second, a lerpSpeed of 40 moves a carried item 40/60, about two thirds, of
    /// the remaining way each frame. The holdOffset keeps it 0.12 world units above the point it
    /// follows.
    /// </summary>
    readonly DecorationInputController input = new()
    {
        lerpSpeed = 40,
        holdOffset = new(0, 0.12f),
        Enabled = false,
    };

    Label sectionTitle = null!;
    TabGroup typeTabGroup = null!;
    TabButton floorDecorationTab = null!;
    TabButton rooftopsTab = null!;
    SceneObject tools = null!;
    ThemedButton zoomBtn = null!;
    ThemedButton hideFurnitureBtn = null!;

    public ScrollView ItemsScroll { get; private set; } = null!;
    public TabButton WallDecorationTab { get; private set; } = null!;
    public TabButton InventionsTab { get; private set; } = null!;
    public TabButton WallpapersTab { get; private set; } = null!;
    public Button AcceptButton => _acceptButton!;
    public TabGroup TypeTabGroup => typeTabGroup;
    /// <summary>
    /// Goes through the group's Object, so it works only once Create has attached the group to the
    /// tab column.
    /// </summary>
    public Layout TabLayoutGroup => typeTabGroup.Object.Get<Layout>();

    /// <summary>Where on screen its tools and its accept button are, which lie over the village.</summary>
    public IEnumerable<Box> ButtonAreas =>
        tools
            .Children.Append(AcceptButton.Object)
            .Where(part => part.IsLive && part.HasRect)
            .Select(part => new Box(
                Canvas.ToScreen(part, part.Rect.World.Min),
                Canvas.ToScreen(part, part.Rect.World.Max)
            ));

    // Nothing covers the rest of the screen: the pointer must reach the rooms.
    [Resource("Popups/" + Name)]
    static DecorationCustomizationPopup Create()
    {
        var popup = new DecorationCustomizationPopup { typeTabGroup = new() };
        // The later three tabs are shown or hidden by Initialize at each opening, according to
        // what the player owns.
        var tabs = Ui.Column(
                popup.floorDecorationTab = Tab("furniture", popup.ShowFloorDecorations),
                popup.WallDecorationTab = Tab("wall", popup.ShowWallDecorations),
                popup.InventionsTab = Tab("inventions", popup.ShowInventions),
                popup.WallpapersTab = Tab("wallpapers", popup.ShowWallpapers),
                popup.rooftopsTab = Tab("rooftops", popup.ShowRooftops)
            )
            .Named("Tabs")
            .Spaced(14)
            .With(popup.typeTabGroup);

        var list = Ui.Sheet(
                popup.sectionTitle = Ui.Heading(),
                popup.ItemsScroll = Ui.ScrollGrid(DecorationItemButton.CellSize)
                    .WhenEmpty("DecorationPopup_Empty", "icons/shop")
            )
            .Padded(new(14, 30, 14, 20))
            .Spaced(4);

        // Kept as one object so that Open can hide the tools together during the tutorial, and
        // ButtonAreas can walk its children.
        popup.tools = Ui.Row(
            popup.zoomBtn = Tool("zoom-out", popup.ToggleZoom).Named("Zoom"),
            popup.hideFurnitureBtn = Tool("hide", popup.ToggleFurniture).Named("HideFurniture"),
            Tool("broom", popup.ClearFloor).Named("ClearRoom")
        ).Object;
        // Stored in the inherited field that AcceptButton reads with a null-forgiving mark, so
        // this must run before the layout below uses that property.
        popup._acceptButton = Ui.Button("DecorationPopup_Done", colour: Theme.Leaf, icon: "icons/tick")
            .Named("Accept")
            .With(new Shortcut(Key.Enter));

        // The tabs start 18 from the left and are 108 wide, so they end at 126 and leave a gap of
        // 14 before the list at 140.
        var screen = new SceneObject("Screen")
            .Stretched()
            .Containing(
                list.Sized(520, 1010).Anchored(Anchor.Left, 140),
                tabs.Anchored(Anchor.Left, 18, 160),
                popup.tools.Anchored(Anchor.TopRight, -36, -32),
                popup.AcceptButton.Anchored(Anchor.BottomRight, -36, 40)
            );
        popup.Stretched().With(popup.input).Containing(screen);
        PopupAnimations.AddTo(popup, list);
        return popup;
    }

    static string Art(string name) => $"village/edit/{name}";

    static ThemedButton Tool(string icon, Action clicked) => Ui.IconButton(Art(icon), clicked, Theme.Cream, 108);

    /// <summary>
    /// The callback hangs on onTabSelected, so selecting a tab from code loads its list just as a
    /// tap does. The picture is 76 in a tab of 108, which leaves 32 to share between opposite
    /// sides.
    /// </summary>
    static TabButton Tab(string name, Action selected)
    {
        var tab = Ui.Tab(null, icon: Art($"tab-{name}")).Sized(108, 108);
        tab.Object.Get<Flow>().Padded(default);
        tab.Object.FindBelow<Picture>()!.Sized(76, 76);
        tab.onTabSelected.Add(selected);
        return tab;
    }
}
