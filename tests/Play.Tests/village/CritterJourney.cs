namespace Sprillholm.Play.Tests;

public class CritterJourney
{
    const int Ladybird = 300001;

    static CritterSpawnManager Critters => VillageSceneManagers.Critters;

    [Fact]
    public void AFoundCritterPaysOnceFillsItsPageAndStaysGoneForTheHour()
    {
        using var game = GameDriver.Settled();
        var before = game.Ask(() => Standing());
        Assert.Equal(4, before.Count);

        game.Click("ladybird");
        game.Click("NewCritterBFD/Accept");
        Assert.Equal(5008, game.Ask(() => GameManager.CurrencyManager.Coins));

        game.Click("BestiaryButton");
        Assert.Equal(("Dotty", "1/5"), (game.TextOf("CritterName"), game.TextOf("Collected")));
        Assert.False(game.Sees("Claim"));
        game.Click("BestiaryPopup/snow-owlet");
        Assert.Equal("???", game.TextOf("CritterName"));

        game.RestartIntoVillage();
        Assert.Equal(before.Where(line => !line.StartsWith($"{Ladybird}")), game.Ask(() => Standing()));

        game.MoveClock(TimeSpan.FromHours(1));
        game.RestartIntoVillage();
        game.Run(() => CritterCatalogue.Get(Ladybird).SetAmount(5));
        game.Click("ladybird");
        game.Click("BestiaryButton");
        Assert.Equal("5/5", game.TextOf("Collected"));
        game.Click("Claim");
        Assert.Equal("0/5", game.TextOf("Collected"));
        Assert.Equal(1, game.Ask(() => DressCatalogue.Get(200030300).InventoryItemData.GetAmount()));
        game.Click("BestiaryPopup/Close");
        game.WaitUntilGone("CritterName");
    }

    [Fact]
    public void ExpeditionCrittersEachGetAPointOfTheirOwnEvenAfterARestart()
    {
        using var game = GameDriver.Settled();
        game.Run(() => Bring(200001));
        game.RestartIntoVillage();
        var standing = game.Ask(() =>
        {
            for (var map = 200002; map <= 200006; map++)
                Bring(map);
            return Standing();
        });

        Assert.Equal(4, standing.Count(line => line.StartsWith("30002")));
        Assert.Distinct(standing.Select(line => line.Split(' ', 2)[1]));
        game.RestartIntoVillage();
        Assert.Equal(standing, game.Ask(() => Standing()));
    }

    [Fact]
    public void AGroupPaysEachPieceOnceAndKeepsTheTappedOnesAwayForItsCycle()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            var group = Group();
            var piece = Camera.Main.WorldToScreen(group.Tappables[0].Position);
            Player.Click(piece);
            Player.Click(piece);
            Assert.Equal((1, 5003), (group.TappedElements, GameManager.CurrencyManager.Coins));

            Assert.Equal(2, Group().Tappables.Count);
            group.TappedElements = 9;
            Assert.Empty(Group().Tappables);
            Headless.MoveClock(TimeSpan.FromHours(1));
            Headless.Wait(1);
            Assert.Equal(3, Group().Tappables.Count);
        });
    }

    static List<string> Standing() =>
        [
            .. Scenes
                .All<IndividualCritter>()
                .Where(critter => critter.IsStanding)
                .Select(critter => $"{critter.InventoryID} {critter.Object.Position}")
                .Order(),
        ];

    static void Bring(int map) =>
        Critters.SpawnExpeditionCritter((MapInventoryItemData)InventoryDatabase.GetItemByID(map)!);

    // No activity carries a group yet, so this one borrows two of the pet's variables.
    static MultipleTappableController Group()
    {
        var group = new MultipleTappableController
        {
            CountVariable = BigPetVariables.CurrentRewardPoints,
            DateVariable = BigPetVariables.RewardResetTime,
            Currency = Currency.Coins,
            MinCurrency = 3,
            MaxCurrency = 3,
        };
        group.Tappables.AddRange(
            Enumerable
                .Range(0, 3)
                .Select(i =>
                    new IndividualTappable(group)
                        .With(new Collider(1, 1) { Priority = 99 })
                        .At(Camera.Main.Object.Position + new Vector2(i, 0))
                        .Object
                )
        );
        group.Containing(group.Tappables).Spawn();
        Headless.Step(2);
        return group;
    }
}
