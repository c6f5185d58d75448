/*
 * Opens the main screens, mostly by pushing a popup by name onto Tarvel.PopUp. Settings that a
 * screen needs on opening, such as a shop tab or a decoration category, go in through the callback
 * given to Push. The three shop entries share OpenShop, while character, pet and daily reward
 * screens are opened by the objects that own them.
 */
namespace Sprillholm;

// One entry point for each main screen, for the HUD's buttons and for whatever else leads there.
public sealed partial class HudController
{
    public void OpenEditMode() => Tarvel.PopUp.Push<DecorationCustomizationPopup>(DecorationCustomizationPopup.Name);

    public void OpenEditMode(DecorationType category) =>
        Tarvel.PopUp.Push<DecorationCustomizationPopup>(
            DecorationCustomizationPopup.Name,
            popup => popup.OpensOn = category
        );

    /// <summary>
    /// Does nothing when there is no closest villager.
    /// </summary>
    public void OpenCharacterCustomization() => VillageSceneManagers.Rovevevads.GetClosestVillager()?.Customize();

    public void OpenCharacterCustomizationInTab(int tabIndex)
    {
        OpenCharacterCustomization();
        // Looks at what is on top after the call above, so nothing happens if no villager was
        // found. The tab is chosen in the popup's open callback.
        if (Tarvel.PopUp.Top is CharacterCustomizationPopup popup)
            popup.SetOpenCloseCallbacks(() => popup.OverrideOpenTab(tabIndex), null);
    }

    public void OpenPetCareSection() => VillageSceneManagers.BigPets.InstancedPetController?.OpenPopup();

    public void OpenStore() => OpenShop(StorePopup.Tab.Decorations);

    public void OpenGemShop() => OpenShop(StorePopup.Tab.Currency);

    /// <summary>
    /// On closing, the navigation item is popped first and the caller's callback runs after it, so
    /// the callback sees the navigation already stepped back.
    /// </summary>
    public void OpenClothesStore(Action? onCloseCallback = null) =>
        OpenShop(StorePopup.Tab.Clothes)
            ?.SetonClose(() =>
            {
                Tarvel.PopUp.PopNavigationItem();
                onCloseCallback?.Invoke();
            });

    public void OpenBestiary() => Tarvel.PopUp.Push<BestiaryPopup>(BestiaryPopup.Name);

    public void OpenDailyQuests() => Tarvel.PopUp.Push<DailyQuestsPopup>("DailyQuestsPopup");

    /// <param name="requestTabToOpen">Negative leaves the choice to the board.</param>
    public void OpenNoticeboard(int requestTabToOpen)
    {
        // A second request is dropped while a board exists, along with the tab it asked for.
        if (Scenes.Find<NoticeboardPopup>() is not null)
            return;
        Tarvel.PopUp.Push<NoticeboardPopup>(
            "NoticeboardPopup",
            board =>
            {
                if (requestTabToOpen >= 0)
                    board.SelectTabContent(requestTabToOpen);
            }
        );
    }

    public void OpenDailyReward() => GameManager.DailyReward.OpenPopup();

    public void OpenSettings() => Tarvel.PopUp.Push<ModalPopup>("SettingsPopup");

    /// <summary>
    /// Returns the pushed shop so that a caller can add to it, as OpenClothesStore does with its
    /// close action.
    /// </summary>
    static StorePopup? OpenShop(StorePopup.Tab tab) =>
        Tarvel.PopUp.Push<StorePopup>(StorePopup.Name, shop => shop.SetTabOnOpen(tab));
}
