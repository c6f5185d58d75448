/*
 * Prepares a furnished house and some spare items, then photographs the town, the edit screen, the
 * name popup and the buying of a second house. Dragged items are held between press and release so
 * that the picture shows them being carried. The building is aged by moving the clock, and each
 * later picture relies on the stage reached before it.
 */
namespace Sprillholm.Workbench;

/// <summary>A furnished town, the edit screen, the name popup and a house from plot to gift wrap.</summary>
sealed class TownPage : IGalleryPage
{
    public void Prepare()
    {
        Furnishing.Build(
            "House001",
            2,
            (1001, -5, 0),
            (1002, -1, 0),
            (1004, -1, 1),
            (1008, 2, 0),
            (1005, 5, 0),
            (4007, -1, 3),
            (1007, -6, 6),
            (1006, 3, 6),
            (1009, 0, 6),
            (4007, -2, 8)
        );
        Furnishing.Own(3, 1003, 1010, 1034, 2001, 2002, 3001);
        // Marks as newly unlocked the same item that is carried in the edit screen below.
        Furnishing.Item(1003).inventoryItemData.SetIsRecentlyUnlock(true);
    }

    public void Visit(Action<string> shoot)
    {
        Furnishing.LookAt(0, 4.2f, CameraController.CameraTarget.Decoration);
        shoot("town-home");
        Furnishing.OpenEditScreen();
        // Held until Release, so the picture shows the item in the air over the spot at 1, 2.
        Player.Press("Decoration_1003");
        Player.MoveTo(Furnishing.OnScreen(1, 2));
        Headless.Wait(0.3);
        shoot("town-carrying");
        Player.Release();
        Player.Click("tab-wallpapers");
        Player.Press("Decoration_1034");
        Player.MoveTo(Furnishing.OnScreen(0, 8));
        shoot("town-papering");
        Player.Release();
        // Dropping the wallpaper leaves a popup to confirm, which must be accepted before the
        // camera moves on.
        Player.Click("DecorationCustomizationPopup/Accept");
        Headless.Wait(0.5);
        Furnishing.LookAt(2, 6, CameraController.CameraTarget.VillageExpansion);
        shoot("town-wide");

        Furnishing.LookAt(-6, 3);
        Player.Click("TownNameSign");
        Headless.Wait(0.5);
        shoot("town-name");
        Player.Click("TownNamePopup/Close");
        Furnishing.LookAt(19, 3);
        shoot("town-for-sale");
        Player.Click("House002/Buy");
        Player.Click("BuildHousePopup/Accept");
        // Two minutes leave the house still under construction; four more, six in all, finish it
        // and leave it wrapped. The build time has to fall between the two.
        Headless.MoveClock(TimeSpan.FromMinutes(2));
        Headless.Wait(1);
        shoot("town-building-site");
        Headless.MoveClock(TimeSpan.FromMinutes(4));
        Headless.Wait(1);
        shoot("town-wrapped");
        Player.Click("House002/Wrapping");
        // Long enough to catch the wrapping as it comes off.
        Headless.Wait(1.4);
        shoot("town-unwrapping");
        // The camera's right limit is raised first, so that it can travel as far as 75.
        VillageSceneManagers.CameraController.boundMaxX = 75;
        Furnishing.LookAt(75, 6, CameraController.CameraTarget.VillageExpansion);
        shoot("town-east-end");
    }
}
