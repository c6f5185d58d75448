namespace Sprillholm;

/// <summary>A strip of tabs, of which at most one is selected.</summary>
public sealed class TabGroup : Component
{
    public string SXFSound = "SFX_TabChange";
    public readonly List<TabButton> tabButtons = [];

    /// <summary>While true, no tab can become the selected one.</summary>
    public bool blockInputs;

    public TabButton? selectedTab { get; private set; }

    /// <summary>Draws the tabs as folder tabs that join the panel below them, rather than as pills.</summary>
    public bool StandsOnPanel { get; init; }

    public void Subscribe(TabButton tab) => tabButtons.Add(tab);

    public void OnTabSelected(TabButton tab)
    {
        if (tab == selectedTab || blockInputs)
            return;
        selectedTab?.Deselect();
        selectedTab = tab;
        tab.Select();
        Tarvel.AudioManager.PlaySoundOneShotByName(SXFSound);
    }

    public void ClearSelectedTab() => selectedTab = null;
}
