/*
 * Photographs three bestiary entries and then the pet screen's care, wardrobe and minigame tabs.
 * Critters, dresses and reward progress are granted in code just before the screen that shows them
 * is opened, so the clicks find something to act on. The pet is stroked with one long press that
 * spans two pictures.
 */
namespace Sprillholm.Workbench;

/// <summary>The bestiary and the pet screen's tabs.</summary>
sealed class PetPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        CritterCatalogue.All.ForEach(species => species.SetAmount(4));
        Player.Click("BestiaryButton");
        foreach (var species in new[] { "muffler-robin", "dandeloon", "glimmer-bat" })
        {
            Player.Click($"BestiaryPopup/{species}");
            Headless.Wait(0.6);
            shoot($"bestiary-{species}");
        }
        Player.Click("BestiaryPopup/Close");

        // The wardrobe steps below pick items by name, so the pet's dresses must be owned before
        // then.
        BigPetPuppet.Profile.GetAllDressDatas().ForEach(dress => dress.InventoryItemData.SetAmount(1));
        VillageSceneManagers.BigPets.AddRewardProgress(45);
        Player.Click("PetButton");
        Headless.Wait(1.5);
        // The press is held until Release: the first picture is taken with the finger moved from
        // 0.4 to 0.48 of the width, the second after it has gone back. Fractions keep the stroke
        // in place at other screen sizes.
        Player.Press(Screen.Size * new Vector2(0.4f, 0.25f));
        Player.MoveTo(Screen.Size * new Vector2(0.48f, 0.42f), 0.8);
        shoot("pet-care");
        Player.MoveTo(Screen.Size * new Vector2(0.4f, 0.25f), 1.7);
        Player.Release();
        shoot("pet-happy");

        Player.Click("BigPet_Wardrobe");
        // Tabs and items alternate, since an item is clicked on the tab opened just before it.
        foreach (
            var step in new[]
            {
                "Tabs/PetWardrobe_Shoes",
                "rain-boots",
                "Tabs/PetWardrobe_NeckAccessories",
                "bell-collar",
                "Tabs/PetWardrobe_Hats",
                "flower-wreath",
            }
        )
            Player.Click(step);
        Headless.Wait(1);
        shoot("pet-wardrobe");
        Player.Click("BigPet_Minigames");
        shoot("pet-minigames");
    }
}
