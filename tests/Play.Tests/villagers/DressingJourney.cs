/*
 * Tests the dressing screen: choosing skin, hair and hats, naming a villager, taking portraits and
 * passing a hat from one villager to another. Start from VillagerFixture opens a village that a
 * test may alter first, and ClickAll walks through the screen by the names of its buttons. Results
 * are read in three places: the picture on the screen, the villager's live objects, and the saved
 * data through IsSavedWearing. Several tests turn on ConfirmDressChangePopup, the question asked
 * before a hat is taken from another villager or a gradient is replaced.
 */
using static Sprillholm.Play.Tests.VillagerFixture;

namespace Sprillholm.Play.Tests;

public class DressingJourney
{
    /// <summary>
    /// Catalogue ids of the dresses the tests click by name or look for in the save. Having no hat
    /// is a dress of its own.
    /// </summary>
    const int FroggyHat = 200020262;
    const int NoHat = 200010014;
    const int SproutSkin = 200010036;
    const int BluebellHair = 200010048;

    /// <summary>
    /// The first colour of the dress's first colour rule. It throws for a dress that has no such
    /// rule.
    /// </summary>
    static Colour ColourOf(int dress) =>
        DressCatalogue.Get(dress).GetRuleByType<DressRuleSpriteColor>()[0].SpriteColors[0];

    static void ClickAll(GameDriver game, params string[] targets) => Array.ForEach(targets, game.Click);

    [Fact]
    public void ANewLookAndNameShowInThePortraitAndOutliveARestartAndAHatCanBeBorrowed()
    {
        // Only one hat is owned, so the second villager can have it only by taking it from the
        // first.
        using var game = Start(_ => DressCatalogue.Get(FroggyHat).InventoryItemData.SetAmount(1));
        ClickAll(
            game,
            "Villager0",
            "DressVillager",
            "skin-07",
            "Wardrobe_hair",
            "hair-09",
            "Wardrobe_hats",
            "froggy-hat",
            "VillagerName"
        );
        game.Run(() => TextField.Focused!.Focus());
        game.Type("Hopper");
        game.Click("Portraits");
        game.Wait(1);
        game.Run(() =>
        {
            // Samples one pixel 1.06 units above the villager's position, on the face, to see the
            // chosen skin as it is drawn.
            var nose = Camera.Main.WorldToScreen(Villager(0).Object.Position + new Vector2(0, 1.06f));
            Assert.Equal(ColourOf(SproutSkin).ToHex(), Renderer.Capture().PixelAt((int)nose.X, (int)nose.Y).ToHex());
        });
        // The portrait is not there at once, so the test waits before it reads a pixel.
        game.WaitUntil(() => Villager(0).Data.Portrait is not null);
        Assert.Equal(
            game.Ask(() => ColourOf(SproutSkin).ToHex()),
            game.Ask(() => Villager(0).Data.Portrait!.PixelAt(133, 98).ToHex())
        );

        // The second villager asks for the hat the first one wears. Cancelling must leave it where
        // it is.
        ClickAll(game, "Portrait1", "froggy-hat", "ConfirmDressChangePopup/Cancel");
        Assert.True(game.Ask(() => IsSavedWearing(0, FroggyHat)));
        ClickAll(
            game,
            "CharacterCustomizationPopup/froggy-hat",
            "ConfirmDressChangePopup/Accept",
            "CharacterCustomizationPopup/Accept"
        );
        game.RestartIntoVillage();
        // Giving the hat away leaves the first villager with the no-hat dress, while the skin and
        // hair chosen earlier stay.
        Assert.True(
            game.Ask(() => IsSavedWearing(0, NoHat) && IsSavedWearing(0, SproutSkin) && IsSavedWearing(0, BluebellHair))
        );
        Assert.True(game.Ask(() => IsSavedWearing(1, FroggyHat) && !IsSavedWearing(0, FroggyHat)));
        Assert.Equal("Hopper Basil", game.Ask(() => $"{Villager(0).Data.name} {Villager(1).Data.name}"));
    }

    [Fact]
    public void AHatJustUnlockedLooksNewWhoeverWearsIt()
    {
        using var game = Start(_ =>
        {
            DressCatalogue.Get(FroggyHat).InventoryItemData.SetAmount(1);
            // Set together with the amount, so the hat is owned and still counts as new when the
            // wardrobe opens.
            DressCatalogue.Get(FroggyHat).InventoryItemData.SetIsRecentlyUnlock(true);
        });
        ClickAll(game, "Villager0", "DressVillager", "Wardrobe_hats");
        Assert.Equal("new, marked", game.Ask(() => Look("froggy-hat")));

        // Put on, it is first of all worn; the next look at the hats shows it new again, on this villager and the next.
        game.Click("froggy-hat");
        Assert.Equal("worn", game.Ask(() => Look("froggy-hat")));
        ClickAll(game, "Wardrobe_hair", "Wardrobe_hats");
        Assert.Equal("new, marked", game.Ask(() => Look("froggy-hat")));
        // The first villager still wears the hat here, so on the second one's page it is both
        // taken and new. The background must show new.
        ClickAll(game, "Portraits", "Portrait1", "Wardrobe_hair", "Wardrobe_hats");
        Assert.Equal("new, marked", game.Ask(() => Look("froggy-hat")));
        Assert.True(game.Ask(() => Button("froggy-hat").IsTaken));
    }

    /// <summary>
    /// Only a live button counts. Single throws if none or several carry the name.
    /// </summary>
    static DressItemButton Button(string name) =>
        Scenes.All<DressItemButton>().Single(button => button.Object.Name == name && button.Object.IsLive);

    /// <summary>
    /// Names the button's background, adding "marked" when its NewMark is visible, so one string
    /// covers both signs. A background that matches none of the three known ones reads as "plain".
    /// </summary>
    static string Look(string name)
    {
        var fill = Button(name).Background;
        var state =
            fill == DressItemButton.itemBackNew ? "new"
            : fill == DressItemButton.itemBackSelected ? "worn"
            : fill == DressItemButton.itemBackTaken ? "taken"
            : "plain";
        return Player.Sees($"{name}/NewMark") ? $"{state}, marked" : state;
    }

    [Fact]
    public void APlainColourReplacesAGradientOnceConfirmed()
    {
        // Starts with two-coloured hair, so picking a plain colour raises the question.
        using var game = Start(village =>
            village.villagers[0].selectedHairStyle = SprillCharacterData.HairStyle.TwoColors
        );
        ClickAll(game, "Villager0", "DressVillager", "Wardrobe_hair", "hair-09", "ConfirmDressChangePopup/Accept");
        game.Run(() =>
        {
            // The tint must be the new colour and the material null, or the gradient would still
            // be drawn over it.
            Assert.Equal(
                (ColourOf(BluebellHair), null),
                (Villager(0).HairStyle.hairColor.Tint, Villager(0).HairStyle.hairColor.Material)
            );
            Assert.Equal(SprillCharacterData.HairStyle.SingleColor, GameManager.Data.villagers[0].selectedHairStyle);
        });
    }

    [Fact]
    public void TheShopWindowLeadsToTheShopAndBackToTheSameVillager()
    {
        using var game = Start();
        ClickAll(game, "Villager1", "DressVillager", "ShopWindow");
        // Puts the first villager half a unit beside the second while the shop is open, so it is
        // in the way when the dressing screen returns.
        game.Run(() => Villager(0).Object.Position = Villager(1).Object.Position + new Vector2(0.5f, 0));
        game.Click("StorePopup/Close");
        game.WaitFor("VillagerName");
        Assert.Equal("Basil", game.Ask(() => Scenes.Find<CharacterCustomizationPopup>()!.characterNameInput.Text));

        // A neighbour who is in the way is out of sight only for as long as the screen is open.
        Assert.False(game.Ask(() => Villager(0).puppet.Object.IsLive));
        game.Click("CharacterCustomizationPopup/Accept");
        Assert.True(game.Ask(() => Villager(0).puppet.Object.IsLive));
    }

    /// <summary>
    /// Closes all popups while the question about the hair is still open. The skin chosen before it
    /// must be saved, and the grey screen and the camera's focus must be undone.
    /// </summary>
    [Fact]
    public void AScreenSweptAwayUnderItsQuestionStillSavesAndGivesTheVillageBack()
    {
        using var game = Start(village =>
            village.villagers[0].selectedHairStyle = SprillCharacterData.HairStyle.TwoColors
        );
        ClickAll(game, "Villager0", "DressVillager", "skin-07", "Wardrobe_hair", "hair-09");
        game.WaitFor(ConfirmDressChangePopup.Name);
        game.Run(() => Tarvel.PopUp.CloseAll());
        game.Wait(3);
        Assert.Equal(
            (true, 0f, false),
            game.Ask(() =>
                (
                    IsSavedWearing(0, SproutSkin),
                    Camera.Main.Greyness,
                    VillageSceneManagers.CameraController.focusedCamera
                )
            )
        );
    }

    // A portrait that a crash or a full disk cut short is no portrait: the screens that show one take it again.
    [Fact]
    public void APortraitCutShortIsTakenAgain()
    {
        using var game = Start();
        // Fetched now because the path is needed after the game has quit, when there is nothing
        // left to ask.
        var file = game.Ask(() => PortraitFiles.PathOf(Villager(0).Data.index));
        game.Run(() => SprillCharacterCapture.SaveCharacterCapture(Villager(0).Data));
        game.WaitUntil(() => Villager(0).Data.Portrait is not null);
        // The game is stopped before the file is cut, so the next launch has to read the damaged
        // one from disk.
        game.Quit();
        var whole = File.ReadAllBytes(file);
        File.WriteAllBytes(file, whole[..(whole.Length / 2)]);

        game.Launch();
        game.WaitForVillage();
        game.StandApart();
        // Half a file must load as no portrait at all, since a missing one is what makes the
        // screen take it again.
        Assert.True(game.Ask(() => Villager(0).Data.Portrait is null));
        ClickAll(game, "Villager0", "DressVillager", "Portraits");
        game.WaitUntil(() => Villager(0).Data.Portrait is not null);
        // The retaken file has to be as long as the one first written, not the half that was left.
        Assert.Equal(whole.Length, new FileInfo(file).Length);
    }
}
