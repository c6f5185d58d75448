namespace Sprillholm.Play.Tests;

public class SharedPopupsJourney
{
    static InstructionsData Help(int pages) =>
        new()
        {
            _instructionsTitleKey = "Settings_Faq",
            _instructionKeys = [.. Enumerable.Repeat("Support_Message", pages)],
            _instructionSprites = [.. Enumerable.Repeat(Sprite.Get("icons/mail"), pages)],
        };

    [Theory]
    [InlineData("Accept")]
    [InlineData("Close")]
    public void HelpTurnsItsPagesAndTellsItsOpenerOnceWhenLeft(string exit)
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            var accepted = 0;
            var popup = InstructionsPopup.Show(Help(5));
            popup.Setup(Help(2));
            popup.SetOnAccept(() => accepted++);
            Headless.Wait(0.5);
            Assert.Equal(2, popup.Object.FindNamed("Dots")!.Children.Count);
            Assert.Equal((false, true, "Next"), State());

            Player.Click("InstructionsPopup/Accept");
            Assert.Equal((true, false, "Ready!"), State());

            Player.Click($"InstructionsPopup/{exit}");
            Player.WaitUntilGone("InstructionsPopup");
            Assert.Equal(1, accepted);

            static (bool, bool, string) State() =>
                (
                    Player.Sees("InstructionsPopup/arrow-left"),
                    Player.Sees("InstructionsPopup/arrow-right"),
                    Player.TextOf("InstructionsPopup/Accept")
                );
        });
    }

    [Theory]
    [InlineData(200, "200/200", "Accept", "GemShop")]
    [InlineData(201, "200/201", "GemShop", "Accept")]
    public void AHouseOffersToBuildOrToFetchGems(int cost, string reads, string offered, string withheld)
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            var popup = Tarvel.PopUp.Require<BuildHousePopup>("BuildHousePopup");
            popup.SetGemsText(cost);
            Tarvel.PopUp.PresentNavigationItem(popup);
        });
        game.Wait(0.5);
        Assert.Equal(reads, game.TextOf("BuildHousePopup/Cost"));
        Assert.True(game.Sees($"BuildHousePopup/{offered}"));
        Assert.False(game.Sees($"BuildHousePopup/{withheld}"));
    }
}
