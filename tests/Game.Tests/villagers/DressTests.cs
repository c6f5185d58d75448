/*
 * Checks how dresses are put on, saved, loaded and unlocked. Each test builds its puppets,
 * characters or sets in a body given to Sandbox.Run and asserts there too, so nothing it makes is
 * used after that body ends. PictureOf reads what a layer draws, while Worn reads the IDs that
 * would be saved. Some tests compare both, because a dress can be in the list while its layer
 * stays bare.
 */
namespace Sprillholm.Game.Tests;

public class DressTests
{
    const int StrawHat = 200020260;
    const int FroggyHat = 200020262;
    const int Raincoat = 200020236;
    const int Vest = 200010015;
    const int Wings = 200020285;

    /// <summary>
    /// Null means a layer without a sprite. A layer that cannot be found throws instead, since the
    /// null-forgiving mark checks nothing.
    /// </summary>
    static string? PictureOf(SprillPuppet puppet, string layer) =>
        puppet.Object.FindNamed(layer)!.Get<SpriteRenderer>().Sprite?.Name;

    static List<int> Worn(DressCharacter character) => character.GetCurrentPersonalization().DressDatas_ID;

    [Fact]
    public void ADressReplacesOnlyItsExactMaskAndClearsLayersItLacks() =>
        Sandbox.Run(() =>
        {
            var puppet = SprillPuppet.Create(StrawHat, Raincoat);
            Assert.Equal("raincoat-sleeve", PictureOf(puppet, "TorsoSleeve"));
            // The combined mask equals neither hats nor torso alone, so 5000 joins the list
            // instead of replacing anything. The froggy hat then ousts only the straw hat and the
            // vest only the raincoat, which leaves 5000 first and the other two in the order they
            // were put on.
            puppet.Dress.AddDressPersonalization(
                new DressData { FullID = 5000, TargetMask = SprillLayers.hats | SprillLayers.torso }
            );
            puppet.Dress.AddDressPersonalization(DressCatalogue.Get(FroggyHat));
            puppet.Dress.AddDressPersonalization(DressCatalogue.Get(Vest));
            Assert.Equal([5000, FroggyHat, Vest], Worn(puppet.Dress));
            Assert.Equal("froggy-hat", PictureOf(puppet, "Hat"));
            // The raincoat drew a sleeve and the vest draws none, so a sleeve left over from the
            // raincoat would show up here.
            Assert.Null(PictureOf(puppet, "TorsoSleeve"));
        });

    [Fact]
    public void LoadingReadsLocalIdsSkipsStrangersAndKeepsDuplicates() =>
        Sandbox.Run(() =>
        {
            // The local ID 260 is stored as 200020260, while -1, 999 and 123456 match nothing and
            // are dropped. Both hats stay in the list although they share a zone, unlike with
            // AddDressPersonalization, and the later one is drawn.
            var puppet = SprillPuppet.Create(260, -1, 999, 123456, FroggyHat, VillagerFactory.BlankBackDress);
            Assert.Equal(
                """{"DressDatas_ID":[200020260,200020262,10106]}""",
                RecordJson.Write(puppet.Dress.GetCurrentPersonalization())
            );
            Assert.Equal("froggy-hat", PictureOf(puppet, "Hat"));
        });

    /// <summary>
    /// Empty text is replaced by an empty record, but text that cannot be parsed is left as it was,
    /// with nothing worn. A local ID that loads well is not rewritten to its full form.
    /// </summary>
    [Theory]
    [InlineData("", """{"DressDatas_ID":[]}""", 0)]
    [InlineData("{oops", "{oops", 0)]
    [InlineData("""{"DressDatas_ID":[260]}""", """{"DressDatas_ID":[260]}""", 1)]
    public void ACharacterCanKeepItsOwnLook(string saved, string savedAfter, int worn) =>
        Sandbox.Run(() =>
        {
            var variable = TestVariables.Declare("Look", saved);
            var character = new DressCharacter { Personlization = true, PersonalizationGUID = variable.Token };
            character.LoadPersonalization();
            Assert.Equal((savedAfter, worn), (variable.Value, Worn(character).Count));
        });

    [Fact]
    public void ACapturedDressShowsTheSameUnlessItsZoneIsExcluded() =>
        Sandbox.Run(() =>
        {
            var copy = new DressData { TargetMask = SprillLayers.hats };
            SprillPuppet.Create(StrawHat).Dress.SetRule(copy);
            var puppet = SprillPuppet.Create();
            // A second character on the same object, with hats excluded. It still counts the dress
            // as worn but must leave the hat layer bare; the puppet's own character, without the
            // exclusion, then draws the same copy.
            var hatless = puppet.Object.Add(new DressCharacter { MaskExclusion = SprillLayers.hats });
            hatless.SetUpTargets(DressCatalogue.Villager.DressZones);
            hatless.Init();
            hatless.AddDressPersonalization(copy);
            Assert.Equal((1, null), (Worn(hatless).Count, PictureOf(puppet, "Hat")));
            puppet.Dress.LoadRule(copy);
            Assert.Equal("straw-hat", PictureOf(puppet, "Hat"));
            Assert.Equal(0.16f, puppet.Object.FindNamed("HatSocket")!.LocalPosition.Y, 3);
        });

    [Fact]
    public void APuppetKeepsNothingOfWhoeverItShowedBefore() =>
        Sandbox.Run(() =>
        {
            var puppet = SprillPuppet.CreateStill();
            puppet.Show(
                new(0, default, DressVisualPersonalization.Of(Wings), "")
                {
                    selectedHairStyle = SprillCharacterData.HairStyle.ThreeColors,
                }
            );
            // Proves that the first look did set a hair material; without this the null check
            // after the second look could pass with nothing to clear.
            Assert.NotNull(puppet.Hair.hairColor.Material);
            puppet.Show(new(1, default, DressVisualPersonalization.Of(StrawHat), ""));
            Assert.Null(puppet.Hair.hairColor.Material);
            Assert.Null(PictureOf(puppet, "Pack"));
        });

    /// <summary>
    /// Default asks for at least one item and does not compare with the quantity, so 0 owned
    /// against 0 fails there but passes under Equals. GreaterThan is strict: 2 against 2 stays
    /// locked.
    /// </summary>
    [Theory]
    [InlineData(RequiredInventoryItem.Mode.Default, 0, 0, false)]
    [InlineData(RequiredInventoryItem.Mode.Default, 1, 0, true)]
    [InlineData(RequiredInventoryItem.Mode.Equals, 0, 0, true)]
    [InlineData(RequiredInventoryItem.Mode.GreaterThan, 2, 2, false)]
    [InlineData(RequiredInventoryItem.Mode.SmallerThan, 1, 2, true)]
    public void ASetUnlocksByWhatIsOwnedUntilAnExcludedItemIs(
        RequiredInventoryItem.Mode mode,
        int owned,
        int quantity,
        bool unlocked
    ) =>
        Sandbox.Run(() =>
        {
            var set = new DressingSetData { RequiredIDs = [StrawHat], ExcludedIDs = [Wings] };
            (set.RequiredItems[0].ModeType, set.RequiredItems[0].Quantity) = (mode, quantity);
            set.RequiredItems[0].ItemData.SetAmount(owned);
            Assert.Equal(unlocked, set.IsUnlocked());
            set.ExcludedItems[0].SetAmount(1);
            Assert.False(set.IsUnlocked());
        });

    [Fact]
    public void StrangersAreDressedInEveryZoneEvenWhenAnotherProfileSharesItsMasks() =>
        Sandbox.Run(() =>
        {
            // With 500 copies sharing mask 2, a draw that mixed the profiles would very likely
            // pick one of them.
            var pets = new DressProfileData { DressSetDatas = { new() } };
            pets.DressSetDatas[0]
                .DressDatas.AddRange(Enumerable.Repeat(new DressData { FullID = 9999, TargetMask = 2 }, 500));
            DressDatabase.Profiles.Add(pets);
            int[] masks = [1, 2, 4, 8, 16, 32, 64, 128, 256, 512];
            static IEnumerable<int> MasksOf(SprillCharacterData data) =>
                data.dressPersonalization.DressDatas_ID.Select(id => DressCatalogue.Villager.Resolve(id)!.TargetMask);
            Assert.Equal([.. masks, 1024], MasksOf(VillagerFactory.Villager(3)));
            Assert.Equal(masks, MasksOf(VillagerFactory.Tourist(-1)));
        });

    [Fact]
    public void ARequestRewardsOnlyEmotesThatAreNotOwnedYet() =>
        Sandbox.Run(() =>
        {
            var emotes = new SprillEmotesDatabase().Spawn();
            List<EmoteData> won = [];
            // Marking each emote as owned keeps it out of the next draw, so the loop ends when
            // nothing is left to give. The cap of 100 stops it if owned emotes were still drawn.
            while (emotes.GetRequestEmote() is { } emote && won.Count < 100)
            {
                emote.InventoryData.SetAmount(1);
                won.Add(emote);
            }
            // Draws may come in any order, so they are sorted by database position first. A
            // repeated emote would still make the lists differ.
            Assert.Equal(emotes.AllEmotes.Where(emote => emote.IsRequestReward), won.OrderBy(emotes.AllEmotes.IndexOf));
        });
}
