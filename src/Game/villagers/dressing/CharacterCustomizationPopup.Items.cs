/*
 * Fills the dressing screen with buttons for the chosen tab. ShowTab stores the tab and passes its
 * mask to ShowTargetMask, LoadCategory swaps the buttons, and LoadColorSelection adds colours
 * where the tab has them. Dress and colour buttons share one pool and one list, spawnedButtons, so
 * clearing a category clears both.
 */
namespace Sprillholm;

public sealed partial class CharacterCustomizationPopup
{
    const int MaxSpareButtons = 50;

    public List<TabButton> tabButtons = [];
    public Label wardrobeTitle = null!;
    public ScrollView itemsScroll = null!;
    public SceneObject colorsContainer = null!;
    public SceneObject extraOptionsContainer = null!;

    readonly List<DressItemButton> spawnedButtons = [];
    readonly Pool<DressItemButton> buttonsPool = new(DressItemButton.Create)
    {
        Taken = button => button.Object.Active = true,
        Returned = button => button.Object.Active = false,
        Dropped = button => button.Object.Destroy(),
        MaxSpare = MaxSpareButtons,
    };
    /// <summary>
    /// Has to be set before DressItems or ColorItems is read.
    /// </summary>
    Wardrobe wardrobe = null!;
    TabButton? selectedTab;
    int selectedTargetMask = SprillLayers.skinColors;
    int selectedColorTargetMask = SprillLayers.hairColor;

    /// <summary>
    /// Relies on tabButtons having the same order as WardrobeTab.All.
    /// </summary>
    public TabButton HatsTab => tabButtons[WardrobeTab.All.FindIndex(tab => tab.Mask == SprillLayers.hats)];
    public ScrollView TabsScroll { get; set; } = null!;
    public Layout TabLayoutGroup => TabsScroll.Content.Get<Layout>();
    public Layout ItemsLayoutGroup => itemsScroll.Content.Get<Layout>();
    /// <summary>
    /// The first button spawned, which need not be the first shown, as defaults are moved ahead.
    /// Throws while there are no buttons.
    /// </summary>
    public DressItemButton TutorialSelectedItem => spawnedButtons[0];
    public List<DressData> DressItems => wardrobe.Dresses(selectedTargetMask);
    public List<DressData> ColorItems => wardrobe.Colours(selectedColorTargetMask);

    /// <summary>
    /// Out-of-range indices go to the nearest end: with 5 tabs, 9 opens the last and -1 the first.
    /// At least one tab must exist.
    /// </summary>
    public void OverrideOpenTab(int tabIndex) =>
        tabButtons[Math.Clamp(tabIndex, 0, tabButtons.Count - 1)].OnPointerClick();

    public void ShowTab(WardrobeTab tab, TabButton button)
    {
        selectedTab = button;
        wardrobeTitle.Localized(tab.TitleKey);
        SetParticleLocation(tab.PuffLocation);
        // Before the colours, because loading a category removes all the buttons.
        ShowTargetMask(tab.Mask);
        if (tab.ColourMask != 0)
            LoadColorSelection(tab.ColourMask);
    }

    public void ShowTargetMask(int targetMask)
    {
        selectedTargetMask = targetMask;
        LoadCategory();
    }

    public void LoadCategory()
    {
        spawnedButtons.ForEach(buttonsPool.Return);
        spawnedButtons.Clear();
        ToggleColorDisplay(selectedTargetMask == SprillLayers.hair);
        foreach (var dress in DressItems)
            SpawnButton(dress, itemsScroll.Content);
        itemsScroll.Progress = 0;
    }

    /// <summary>Adds to the buttons that are there; the next category takes them all away.</summary>
    public void LoadColorSelection(int targetMask)
    {
        // Stored first because ColorItems reads it.
        selectedColorTargetMask = targetMask;
        foreach (var colour in ColorItems)
            SpawnButton(colour, colorsContainer);
    }

    public void ToggleColorDisplay(bool show) => extraOptionsContainer.Active = show;

    /// <summary>
    /// Reaches only the buttons now spawned, not the dresses of other tabs.
    /// </summary>
    public void SetAllItemsAsNotNew() => spawnedButtons.ForEach(button => button.SetItemAsNew(false));

    void SpawnButton(DressData dress, SceneObject container)
    {
        // A pooled button may come from the other container or have another scale, so both are set
        // again.
        var button = container.AddChild(buttonsPool.Take().Scaled(1));
        button.Setup(dress, this);
        // Spawning A, B and then a default shows the default, A, B.
        if (HelperDefaultItems.IsDefault(dress))
            button.Object.SiblingIndex = 0;
        spawnedButtons.Add(button);
    }
}
