/*
 * Runs the list of villagers through which the player changes whom to dress. ShowPortraits toggles
 * the list, sorts it and, on opening, takes missing pictures; a tap on a portrait reaches
 * SwitchTo, which saves the current villager before loading the next. InstantiatePortrait has to
 * add a villager before the list can show it.
 */
namespace Sprillholm;

public sealed partial class CharacterCustomizationPopup
{
    public const string ShowPortraitFlag = "ShowPortrait";

    public SceneObject portraitsContainer = null!;
    public Animator portraitsController = null!;
    public SceneObject arrow = null!;

    readonly List<PortraitData> allPortraits = [];
    bool shownPortraits;

    public void InstantiatePortrait(SprillCharacterController villager) =>
        allPortraits.Add(portraitsContainer.AddChild(PortraitData.Create(villager, SwitchTo)));

    /// <summary>Opens or closes the list of villagers.</summary>
    public void ShowPortraits()
    {
        // The list stays as it is until the base tutorial is finished.
        if (!SprillTutorialController.BaseTutorialFinished)
            return;
        shownPortraits = !shownPortraits;
        arrow.Scale = new(1, shownPortraits ? -1 : 1);
        portraitsController.Set(ShowPortraitFlag, shownPortraits);
        shopFrame.Object.Active = !shownPortraits;
        FillPortraitsList();
        if (shownPortraits)
            UpdateAllPortraits();
    }

    public void FillPortraitsList()
    {
        // When the selected villager has no portrait, Find gives null and all the portraits are
        // deselected.
        ChangeSelectedPortrait(allPortraits.Find(portrait => portrait.villager == SelectedCharacter));
        // Exploring is tested first, so it wins over being available. Each available villager goes
        // to index 0, so a later one lands before an earlier one.
        foreach (var portrait in allPortraits)
        {
            if (portrait.villager.Data.status == CharacterStatus.Exploring)
                portrait.Object.BringToFront();
            else if (portrait.villager.Data.IsAvailable)
                portrait.Object.SiblingIndex = 0;
        }
    }

    public void UpdateAllPortraits()
    {
        // The selected villager is saved with a capture here, which is why the loop leaves it out;
        // the others are captured only if they have no portrait yet.
        SaveCharacter(takeCapture: true);
        foreach (var data in allPortraits.Select(portrait => portrait.villager.Data))
            if (data.Portrait is null && data != SelectedCharacter.Data)
                SprillCharacterCapture.SaveCharacterCapture(data);
    }

    public void CallBackUpdateAllPortraits() => allPortraits.ForEach(portrait => portrait.UpdatePortraitImage());

    public void ChangeSelectedPortrait(PortraitData? selected) =>
        allPortraits.ForEach(portrait => portrait.SetAsSelected(portrait == selected));

    /// <summary>
    /// Raises the current tab's event again, and does nothing before a tab is chosen.
    /// </summary>
    public void TapSelectedPortrait() => selectedTab?.onTabSelected.Raise();

    void SwitchTo(PortraitData portrait)
    {
        // Runs ahead of the checks, so even a tap on the same or an unavailable villager saves.
        SaveCharacter(takeCapture: false);
        if (portrait.villager == SelectedCharacter)
            return;
        if (!portrait.villager.Data.IsAvailable)
        {
            portrait.Refuse();
            return;
        }
        // Done while SelectedCharacter is still the villager being left.
        SelectedCharacter.Spotlight(false);
        portrait.villager.FocusForDressing();
        LoadCharacterDisplay(portrait.villager);
        ChangeSelectedPortrait(portrait);
        // Comes last, so the tab reacts with the new villager already loaded.
        TapSelectedPortrait();
    }
}
