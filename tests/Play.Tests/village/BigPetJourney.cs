/*
 * Plays the pet's screen, its presents and its being carried about, with simulated input followed
 * by direct reads of the managers. Rub and Carry do the pointer work, and both start from Belly,
 * which turns the pet's present position into a screen point. Rubbing raises mood and points,
 * points fill a present, and the present gives a dress or, once all dresses are owned, furniture.
 * Pet and Pets look up the live objects at each use, so they can still be used after a restart.
 */
namespace Sprillholm.Play.Tests;

public class BigPetJourney
{
    static BigPetsManager Pets => VillageSceneManagers.BigPets;
    static BigPetController Pet => Pets.InstancedPetController!;
    /// <summary>
    /// Worked out afresh at each use, since both pet and camera move; a stored point would soon
    /// miss the pet.
    /// </summary>
    static Vector2 Belly => Camera.Main.WorldToScreen(Pet.Object.Position + new Vector2(0, 1.6f));

    // A speaker is lit while speaking; Uncle Bramble sells nothing, so no shop of his would put him back after a chat.
    [Fact]
    public void OnlyThePetStaysInColourOnItsScreenAfterAChatWithItsNeighbour()
    {
        using var game = GameDriver.Settled(new() { Now = new(2026, 4, 24, 10, 0, 0, TimeSpan.Zero) });
        game.Run(() => Visiting.TapSeller(NPCSellerController.PetMaster));
        game.Run(Visiting.HearOut);
        game.Click("PetButton");
        game.Wait(1.5);
        // One coloured drawable is enough for the pet, but a single one left on the seller fails
        // the test.
        Assert.Equal(
            (true, false),
            game.Ask(() =>
                (
                    Pet.Object.AllBelow<Drawable>().Any(InColour),
                    NPCSellerController.Find(NPCSellerController.PetMaster).Object.AllBelow<Drawable>().Any(InColour)
                )
            )
        );

        static bool InColour(Drawable drawable) => drawable.Object.Layer == PostProcessManager.ColourLayer;
    }

    [Fact]
    public void RubbingCheersThePetUpAndEarnsAPresentThatItWears()
    {
        using var game = GameDriver.Settled();
        game.Run(() => Pets.CurrentRewardPoints = 30);
        game.Click("PetButton");
        game.Wait(1.5);
        Assert.Equal(1, game.Ask(() => Camera.Main.Greyness));

        // The rows run in order on one game, each from the mood the last one left. A rub of 0.7
        // seconds changes nothing; 1.3 lifts Sad to Neutral and 2.5 lifts Neutral to Happy, for 15
        // points each (30, 45, 60). Rubbing a pet that is already Happy adds none.
        foreach (
            var (seconds, mood, points) in new[]
            {
                (0.7, "Sad", 30),
                (1.3, "Neutral", 45),
                (2.5, "Happy", 60),
                (1.3, "Happy", 60),
            }
        )
        {
            Rub(game, seconds);
            Assert.Equal(
                (mood, points),
                game.Ask(() => ($"{BigPetsManager.Data.pets[0].currentEmotion}", Pets.CurrentRewardPoints))
            );
        }
        // After the last release the rubbing sound has to have stopped while the ambience plays
        // on.
        Assert.True(
            game.Ask(() =>
                Tarvel.AudioManager.IsLooping("BGM_Ambient") && !Tarvel.AudioManager.IsLooping("SFX_PetCare")
            )
        );

        game.Click("PetReward");
        game.Click("BigPetRewardBFD/Accept");
        // Claiming spends the 60 points and moves on to a target of 120.
        Assert.Equal((0, 120), game.Ask(() => (Pets.CurrentRewardPoints, Pets.CurrentRewardTarget)));

        var (tab, name, id) = game.Ask(() =>
        {
            // Single doubles as a check: it throws unless exactly one dress beyond the zone
            // defaults is owned.
            var dress = BigPetPuppet
                .Profile.GetAllDressDatas()
                .Single(dress => !dress.IsZoneDefault && dress.InventoryItemData.GetAmount() > 0);
            return (
                BigPetWardrobeSection.Zones.Single(zone => zone.Mask == dress.TargetMask).TitleKey,
                dress.DataName,
                dress.FullID
            );
        });
        game.Click("BigPet_Wardrobe");
        game.Click($"Tabs/{tab}");
        game.Click(name);
        game.Click("BigPet_Name");
        // The outer spaces are part of the test: the name read after the restart is Biscuit
        // without them.
        game.Type(" Biscuit ");
        game.Click("BigPetPopup/Close");
        game.Wait(1.5);
        Assert.Equal(0, game.Ask(() => Camera.Main.Greyness));

        game.RestartIntoVillage();
        Assert.Equal("Biscuit", game.Ask(() => Pet.Data.name));
        Assert.Contains(id, game.Ask(() => Pet.DressCharacter.GetCurrentPersonalization().DressDatas_ID));
        Assert.Equal(1, game.Ask(() => Pets.CurrentRewardTargetIndex));

        // A day later the targets start over at index 0 and the mood is Sad again.
        game.MoveClock(TimeSpan.FromDays(1));
        game.RestartIntoVillage();
        Assert.Equal((0, "Sad"), game.Ask(() => (Pets.CurrentRewardTargetIndex, $"{Pet.Data.currentEmotion}")));
    }

    /// <summary>
    /// The second case is zero-width spaces, which .NET does not count as white space, so trimming
    /// alone would leave a name that shows nothing.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("\u200B\u200B\u200B")]
    public void BlanksAloneDoNotRenameThePet(string blanks)
    {
        using var game = GameDriver.Settled();
        var before = game.Ask(() => Pet.Data.name);
        game.Click("PetButton");
        game.Click("BigPet_Wardrobe");
        game.Click("BigPet_Name");
        game.Type(blanks);
        game.Click("BigPetPopup/Close");
        game.Wait(1.5);
        Assert.Equal(before, game.Ask(() => Pet.Data.name));
    }

    [Fact]
    public void ACarriedPetLandsOnTheLastRoomOrHouseItPassedOver()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            // Over the pet's own house there is no room, so CurrentFloor is null and the landing
            // height comes from the house's BottomArea.
            Carry(BigPetScene.HousePosition + new Vector2(1, 2));
            Assert.Null(Pet.CurrentFloor);
            Assert.Equal(Pets.bigPetHouse.BottomArea.Position.Y, Pet.Object.Position.Y, 0.01f);

            // Through the ground floor, and up to the locked one above it.
            Carry(new(0, 2.4f), new(0, 7));
            Assert.Equal(0, Pet.CurrentFloor!.FloorIndex);
            Assert.Equal(Pet.CurrentFloor.BottomArea.Position.Y, Pet.Object.Position.Y, 0.01f);

            // Let go by the wall, it lands at the end of its floor's walk, and none of it is in the wall.
            Carry(new Vector2(5.2f, 2.4f));
            var floor = Pet.CurrentFloor;
            Assert.Equal(floor.MaxBigPetPosX, Pet.Object.Position.X, 0.01f);
            var wall = Box.Centred(floor.Object.Position, floor.roomLimits).Max.X;
            // Only enabled parts with a sprite are measured, by their right edges. The lower limit
            // of wall - 10 is loose and just rules out a part far off to the left.
            Assert.All(
                Pet.Object.AllBelow<SpriteRenderer>().Where(part => part is { Enabled: true, Sprite: not null }),
                part => Assert.InRange(part.Bounds.Max.X, wall - 10, wall)
            );

            // The change in x shows that the pet walks again after landing; the tap then has to
            // hit it on the move and open its screen.
            var start = Pet.Object.Position.X;
            Headless.WaitUntil(() => Pet.Object.Position.X != start, 300);
            Player.Click(Belly + new Vector2(0, 40));
            Player.WaitFor("PetReward");
        });
    }

    [Fact]
    public void TheTutorialsFirstRubEarnsItsHatAndAFullWardrobeEarnsFurniture()
    {
        using var game = GameDriver.Settled();
        game.Click("PetButton");
        game.Wait(1.5);
        // While this tutorial is unfinished, one rub of 1.3 seconds is enough for a claim, and it
        // gives one particular dress.
        game.Run(() => TutorialManager.Blocks[TutorialKeys.BigPet].Finished = false);
        Rub(game, 1.3);
        game.Click("PetReward");
        Assert.Equal(1, game.Ask(() => DressCatalogue.Get(300020001).InventoryItemData.GetAmount()));

        var before = game.Ask(() =>
        {
            // Owning one of each dress leaves none to give, so the present must fall back on
            // furniture. Adding CurrentRewardTarget fills whatever target index 99 yields.
            // Furniture is counted before the claim.
            TutorialManager.Blocks[TutorialKeys.BigPet].Finished = true;
            BigPetPuppet.Profile.GetAllDressDatas().ForEach(dress => dress.InventoryItemData.SetAmount(1));
            Pets.CurrentRewardTargetIndex = 99;
            Pets.AddRewardProgress(Pets.CurrentRewardTarget);
            return Furniture();
        });
        game.RestartIntoVillage();
        game.Click("PetButton");
        game.Click("PetReward");
        // The item is in the inventory as soon as the present opens, before Accept is pressed.
        Assert.Equal(before + 1, game.Ask(() => Furniture()));
        game.Click("BigPetRewardBFD/Accept");

        // With no featured furniture either, the present waits and keeps its points.
        var points = game.Ask(() =>
        {
            SprillDatabase.GetAllDecorationItems().ForEach(item => item.isFeaturedItem = false);
            Pets.AddRewardProgress(Pets.CurrentRewardTarget);
            return Pets.CurrentRewardPoints;
        });
        game.Click("PetReward");
        game.Wait(1);
        Assert.False(game.Sees("BigPetRewardBFD/Accept"));
        Assert.Equal((before + 1, points), game.Ask(() => (Furniture(), Pets.CurrentRewardPoints)));

        static int Furniture() =>
            SprillDatabase.GetAllDecorationItems().Sum(item => item.inventoryItemData.GetAmount());
    }

    /// <summary>
    /// The stroke covers the same 120 by 60 pixels whatever its duration, so a longer rub is a
    /// slower one, and time alone sets the cases apart.
    /// </summary>
    static void Rub(GameDriver game, double seconds) =>
        game.Run(() =>
        {
            Player.Press(Belly);
            Player.MoveTo(Belly + new Vector2(120, 60), seconds);
            Player.Release();
        });

    /// <summary>
    /// Takes the pet through world positions, not screen ones. The camera is first locked on one
    /// view and given 1.2 seconds to arrive, because the stops are turned into screen points from
    /// where it then stands. The pet is let go at the last stop and has 0.3 seconds to land before
    /// callers read its position.
    /// </summary>
    static void Carry(params Vector2[] stops)
    {
        VillageSceneManagers.CameraController.FocusTarget(
            new(3, 4),
            true,
            CameraController.CameraTarget.VillageExpansion
        );
        Headless.Wait(1.2);
        Player.Press(Belly + new Vector2(0, 30));
        foreach (var stop in stops)
        {
            Player.MoveTo(Camera.Main.WorldToScreen(stop));
            Headless.Wait(0.8);
        }
        Player.Release();
        Headless.Wait(0.3);
    }
}
