namespace Sprillholm.Workbench;

/// <summary>Walks up to a seller or an invention, from inside a running game.</summary>
public static class Visiting
{
    public static void Tap(ScenePart part, float x, float y)
    {
        var spot = part.Object.Position + new Vector2(x, y);
        Furnishing.LookAt(spot.X, spot.Y + 1);
        Player.Click(Camera.Main.WorldToScreen(spot));
        Headless.Wait(1.5);
    }

    public static void TapSeller(string npcId) => Tap(NPCSellerController.Find(npcId), 0, 1);

    public static void TapInvention(int id) => Tap(VillageSceneManagers.Town.FindItemsInTown(id)[0], 1, 0.9f);

    public static void HearOut()
    {
        while (TarvelSayDialog.IsAnyActive)
        {
            if (Player.CanClick("Continue"))
                Player.Click("Continue");
            Headless.Wait(0.4);
        }
        Headless.Wait(1.5);
    }

    /// <summary>Before launch, stands all six inventions in the first house: the lab, carpenter and tailor below, the rest upstairs.</summary>
    public static void InstallInventions()
    {
        
        Furnishing.Build("House001", 2, (99001, -6, 0), (99002, -2, 0), (99003, 2, 0), (99004, -6, 6), (99005, -2, 6), (99006, 3, 6));
    }
}
