/*
 * Follows one villager through the menu, the emote picker and the dressing screen, then opens the
 * adoption of a tourist. Prepare grants the dresses and emotes that the clicks pick by name. The
 * dressing pictures build on each other, as each choice stays on while the next tab is opened.
 */
using Quorvath.DressFramework;

namespace Sprillholm.Workbench;

/// <summary>A villager's menu, the emote picker, the dressing screen and the adoption of a tourist.</summary>
sealed class VillagersPage : IGalleryPage
{
    public void Prepare()
    {
        foreach (var dress in DressDatabase.GetSetByFullID(20002)!.DressDatas)
            dress.InventoryItemData.SetAmount(1);
        foreach (var emote in EmoteData.All)
            emote.InventoryData.SetAmount(1);
    }

    public void Visit(Action<string> shoot)
    {
        // Clicks run without a pause between them, and one wait comes before the picture, even
        // when there were no clicks.
        void Shoot(string name, params string[] clicks)
        {
            foreach (var target in clicks)
                Player.Click(target);
            Headless.Wait(1.2);
            shoot(name);
        }
        // Lets go of the villager and gives the camera time to settle before he is tapped.
        VillageSceneManagers.Rovevevads.GetVillagerById(0).ReleaseFocus();
        Headless.Wait(2);
        Shoot("menu", "Villager0");
        Shoot("emote-picker", "EmoteVillager", "Emote_Dance");
        Player.Click("EmotesDisplayPopup/Close");
        Shoot("dressing-skin", "Villager0", "DressVillager");
        Shoot("dressing-hair", "Wardrobe_hair", "braids");
        Shoot("dressing-eyes", "Wardrobe_eyes");
        Shoot("dressing-tops", "Wardrobe_torso", "raincoat");
        Shoot("dressing-bottoms", "Wardrobe_legs");
        Shoot("dressing-face", "Wardrobe_feature", "star-cheeks");
        Shoot("dressing-portraits", "Wardrobe_hats", "froggy-hat", "Portraits");
        // Changes to another villager while the first has the froggy hat on. Picking that hat for
        // the second brings up the confirmation that is accepted below.
        Shoot("dressing-taken", "Portrait1");
        Shoot("dressing-borrow", "froggy-hat");
        Player.Click("ConfirmDressChangePopup/Accept");
        Player.Click("CharacterCustomizationPopup/Accept");
        Headless.Wait(1);
        // A tourist is spawned and its popup opened from code, so nobody has to be found and
        // tapped on the street.
        VillageSceneManagers.Tourists.SpawnTourist().OpenTouristAdoptionPopup();
        Shoot("adoption");
    }
}
