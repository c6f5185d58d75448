/*
 * Checks the rules for pets and critters: how a pet's mood fades, how pets are stored, which
 * critters appear, and how their seasons, hours and names are worded. Moments are passed in as
 * fixed dates, so results do not depend on the real clock. The wording tests choose a language
 * where it matters and read the game's own catalogue.
 */
namespace Sprillholm.Game.Tests;

public class PetAndCritterRulesTests
{
    /// <summary>
    /// Both limits belong to the earlier stage: at 3600 seconds the saved mood still holds, and at
    /// 8 hours the pet is still neutral. Between them the saved mood no longer matters, so even a
    /// sad pet reads as neutral.
    /// </summary>
    [Theory]
    [InlineData(3600, BigPetEmotion.Happy, BigPetEmotion.Happy)]
    [InlineData(3601, BigPetEmotion.Happy, BigPetEmotion.Neutral)]
    [InlineData(7200, BigPetEmotion.Sad, BigPetEmotion.Neutral)]
    [InlineData(8 * 3600, BigPetEmotion.Happy, BigPetEmotion.Neutral)]
    [InlineData(8 * 3600 + 1, BigPetEmotion.Happy, BigPetEmotion.Sad)]
    public void APetLeftAloneLosesItsMood(int seconds, BigPetEmotion saved, BigPetEmotion expected)
    {
        var petted = new DateTime(2026, 4, 15, 9, 0, 0);
        var pet = new BigPetData { currentEmotion = saved, TimeSinceLastPet = petted };
        Assert.Equal(expected, pet.MoodAt(petted.AddSeconds(seconds)));
    }

    /// <summary>
    /// Saved games depend on this exact text. The mood is written as a number, and a time never set
    /// as year 1 with seven decimals, so renaming a field or changing a format would break reading
    /// them.
    /// </summary>
    [Fact]
    public void ThePetsRecordKeepsItsStoredForm() =>
        Sandbox.Run(() =>
            Assert.Equal(
                """{"pets":[{"index":0,"name":"Tiny","dressPersonalization":{"DressDatas_ID":[7]},"currentEmotion":1,"serializedTimeSinceLastPet":"0001-01-01 00:00:00.0000000"}]}""",
                RecordJson.Write(new BigPetSaveData { pets = [new(0, "Tiny", DressVisualPersonalization.Of(7))] })
            )
        );

    [Fact]
    public void SeasonalCrittersComeFirstAndNoneComesMoreThanThrice() =>
        Sandbox.Run(() =>
        {
            static List<int> Choose(DateTime now, int points) =>
                CritterSpawnManager.ChooseSpecies(now, points).ConvertAll(species => species.LocalID);

            // Six points bring six critters, with the seasonal 9 ahead of the rest.
            Assert.Equal([9, 1, 2, 3, 4, 5], Choose(new(2026, 2, 1, 19, 0, 0), 6));
            // Twenty points could bring more, but four species at three each stop at 12. Sorting
            // leaves the order out of this check.
            Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4], Choose(new(2026, 7, 1, 3, 0, 0), 20).Order());
        });

    [Fact]
    public void AWindowIsPutIntoWords() =>
        Sandbox.Run(() =>
        {
            // Hours 0 and 12 are the special cases: both read 12, one as AM and the other as PM.
            Assert.Equal(
                ["12AM", "9AM", "12PM", "5PM"],
                new[] { 0, 9, 12, 17 }.Select(CritterCalendar.FormatInt12Hours)
            );
            // Distinct keeps the first of each text, so the expected order is the one in which the
            // catalogue first uses each season.
            Assert.Equal(
                ["All year", "Spring", "Summer", "Autumn", "Winter"],
                CritterCatalogue
                    .All.Where(species => species.LivesInVillage)
                    .Select(species => CritterCalendar.GetMonths(species.DateModifier).Text)
                    .Distinct()
            );
        });

    /// <summary>
    /// A range keeps its AM and PM form in Spanish too; only the whole day is translated.
    /// </summary>
    [Theory]
    [InlineData("en", 300001, "All day")]
    [InlineData("es", 300002, "Todo el día")]
    [InlineData("en", 300005, "6PM - 11PM")]
    [InlineData("es", 300006, "6AM - 8PM")]
    public void ACrittersHoursAreTheWholeDayOrARange(string language, int species, string expected) =>
        Sandbox.Run(() =>
        {
            Localization.Instance.SelectLanguage(language);
            Assert.Equal(expected, CritterCalendar.GetHourBlocks(CritterCatalogue.Get(species).DateModifier));
        });

    /// <summary>
    /// In Spanish the plural falls inside the name, "Caracoles de taza", so adding an ending to the
    /// whole name would not do.
    /// </summary>
    [Theory]
    [InlineData("en", 300003, 10, "Dust Bunnies")]
    [InlineData("en", 300004, 1, "Button Mouse")]
    [InlineData("es", 300002, 8, "Caracoles de taza")]
    [InlineData("es", 300002, 1, "Caracol de taza")]
    public void ACrittersNameAgreesWithTheNumberWanted(string language, int species, int count, string expected) =>
        Sandbox.Run(() =>
        {
            Localization.Instance.SelectLanguage(language);
            Assert.Equal(expected, CritterCatalogue.Get(species).CritterNameFor(count));
        });
}
