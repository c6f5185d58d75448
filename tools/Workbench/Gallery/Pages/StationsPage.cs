/*
 * Photographs one station with nothing to work on, then hands out items and visits four stations
 * for their screen and help, starting work at each. With those busy it takes the house as a whole,
 * and goes on to the hairdresser and the popup for the number of copies.
 */
namespace Sprillholm.Workbench;

/// <summary>The inventions in a house, and each station's screen and help.</summary>
sealed class StationsPage : IGalleryPage
{
    public void Prepare() => Visiting.InstallInventions();

    public void Visit(Action<string> shoot)
    {
        // Pauses after each click, not before the picture: with no clicks it shoots at once.
        void Shoot(string name, params string[] clicks)
        {
            foreach (var target in clicks)
            {
                Player.Click(target);
                Headless.Wait(0.7);
            }
            shoot(name);
        }

        Visiting.TapInvention(99002);
        Shoot("empty");
        Player.Click("Close");
        // Given only after the empty picture, which needs a station without stock. The stations
        // below use these items.
        Furnishing.Own(2, 1001, 1002, 1003, 1005, 1006, 1007, 1008, 1009, 200020235, 200020238, 200020251);
        foreach (
            var (id, name) in new[] { (99001, "lab"), (99002, "carpenter"), (99003, "tailor"), (99004, "recycler") }
        )
        {
            Visiting.TapInvention(id);
            Shoot(name);
            Shoot($"{name}-help", "Help");
            // Back closes the help alone, so the station is still open for Craft.
            Player.PressKey(Key.Back);
            Player.Click("Craft");
        }
        Furnishing.LookAt(0, 4.6f);
        Shoot("working");
        Visiting.TapInvention(99005);
        Shoot("hairdresser");
        Shoot("dyed", "Dye6", "HairDresser_Middle", "Dye7", "HairDresser_Bottom", "Dye2");
        Player.Click("Craft");
        // Presented from code with the first piece of the stations' furniture, so that list must
        // not be empty here.
        Tarvel.PopUp.Present<ConfirmFurnitureCraftPopup>(
            nameof(ConfirmFurnitureCraftPopup),
            popup => popup.Setup(StationStock.Furniture()[0])
        );
        Shoot("copies", "plus");
    }
}
