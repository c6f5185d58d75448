/*
 * Gives a pet and a villager a name full of markup and placeholders, then reads labels back
 * through the driver to check that it comes out letter for letter. One test renames the pet in the
 * running village; the other puts the name into the village data before the game settles.
 */
using static Sprillholm.Play.Tests.Outings;

namespace Sprillholm.Play.Tests;

/// <summary>Names are shown as they were typed, or as a cloud copy brought them, wherever they are filled in.</summary>
public class TypedTextJourney
{
    /// <summary>
    /// Each piece would tempt a different reader: size and icon tags, a {%...} key and a {0} slot.
    /// </summary>
    const string Typed = "<size=250>Rex<icon=../../a> {%Generic_Yes} {0}";

    static List<string> ShownTexts() =>
        [.. Scenes.All<Label>().Where(label => label.IsLive).Select(label => label.PlainText)];

    [Fact]
    public void APetNamedInMarkupKeepsItsNameInTheCareHint()
    {
        using var game = GameDriver.Settled();
        game.Run(() => VillageSceneManagers.BigPets.InstancedPetController!.ChangeName(Typed));
        game.Click("PetButton");
        game.Wait(1.5);
        var (text, overflows) = game.Ask(() =>
            Scenes.Find<BigPetCareSection>()!.hint is var hint ? (hint.PlainText, hint.Overflows) : default
        );
        Assert.Contains(Typed, text);
        Assert.False(overflows);
    }

    [Fact]
    public void AVillagerNamedInMarkupKeepsItsNameOnTheBoardAndOnTheSpeakersPlate()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            NobodyIsOut();
            GameManager.ChangeData(village => village.villagers[0].name = Typed);
            RequestVariables.Data.Value = new() { requests = [new() { requestId = "Request_CloverHunt" }] };
        });
        game.Follow("NoticeboardButton");
        var shown = game.Ask(ShownTexts);
        // A whole label has to match, so the name is checked inside a sentence here and alone on
        // the next line.
        Assert.Contains($"{Typed} is after a lucky clover.", shown);
        Assert.Contains(Typed, shown);

        game.Follow("Decline", "Accept");
        game.WaitFor("Speaker");
        Assert.Equal(Typed, game.TextOf("Speaker"));
        game.HearOut();
    }
}
