namespace Sprillholm.Workbench;

/// <summary>Walks up to a seller or an invention, from inside a running game.</summary>
public static class Visiting
{
    public static void Tap(ScenePart part)
    {
        var body = part.Object.Get<Collider>().Bounds;
        Furnishing.LookAt(body.Centre.X, body.Centre.Y + 1);
        // Villagers and the pet wander in front of things, so any spot that is in the clear will do.
        var spots = Enumerable
            .Range(0, 16)
            .Select(n => Camera.Main.WorldToScreen(body.Min + body.Size * new Vector2(n % 4 + 0.5f, n / 4 + 0.5f) / 4));
        bool IsClear(Vector2 spot) => HitTest.Top(spot) == part.Object;
        Headless.WaitUntil(() => spots.Any(IsClear), 60);
        Player.Click(spots.Last(IsClear));
        Headless.Wait(1.5);
    }

    public static void TapSeller(string npcId) => Tap(NPCSellerController.Find(npcId));

    public static void TapInvention(int id) => Tap(VillageSceneManagers.Town.FindItemsInTown(id)[0]);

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
        Furnishing.Build(
            "House001",
            2,
            (99001, -6, 0),
            (99002, -2, 0),
            (99003, 2, 0),
            (99004, -6, 6),
            (99005, -2, 6),
            (99006, 3, 6)
        );
    }
}
