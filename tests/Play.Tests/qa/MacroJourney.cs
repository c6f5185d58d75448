/*
 * Checks that input recorded from the Replay section can be played back, directly or after an
 * upload and a download by id. Record leaves the recorder running with the menu closed, and what
 * is clicked, typed or dragged until Stop becomes a macro of text lines, which Recorded reads
 * back. Playback ends with a message, which the tests await before they look at the final outcome.
 */
namespace Sprillholm.Play.Tests;

public class MacroJourney
{
    const string Ended = "text:Replay has ended / stopped";

    [Fact]
    public void A_recorded_visit_to_the_shop_is_uploaded_and_replayed_by_its_id()
    {
        using var game = Tester.Start();
        Record(game);
        game.Press("StoreButton");
        game.Wait(1);
        game.Press("Close", "Stop");
        // Only the first word of each line is compared. The two taps are StoreButton and Close;
        // the one on Stop isn't recorded, and the closing line break leaves the empty last entry.
        Assert.Equal(
            ["Resolution", "Wait", "Tap", "Wait", "Tap", ""],
            Recorded(game).Split('\n').Select(line => line.Split(' ')[0])
        );

        game.Fill("Macro name", "Shop");
        game.Press("UploadMacro");
        Assert.True(game.Reads("The Uploaded Macro ID is: 100000"));
        game.Press("DialogAccept");
        game.Fill("Macro id", "100001");
        game.Press("DownloadMacro");
        Assert.True(game.Reads("Error downloading macro: No such macro"));
        game.Fill("Macro id", "100000");
        game.Click("DownloadMacro");

        game.WaitFor("StorePopup");
        game.WaitFor(Ended);
        game.WaitUntilGone("StorePopup", 2);
        game.Open("Replay");
        game.Press("Show");
        Assert.True(game.CanClick("Record"));
    }

    [Fact]
    public void Typing_and_dragging_the_village_replay_and_dragging_the_recorder_does_not()
    {
        using var game = Tester.Start();
        game.Open("Money");
        Record(game);
        game.Drag("Grip", "120,520");
        game.Open("Money");
        game.Fill("Amount", "25");
        game.Press("CashCoins", "Close");
        game.Drag("900,560", "500,560");
        game.Press("Stop");
        var macro = Recorded(game);
        Assert.Contains("\nField 25\n", macro);
        Assert.Single(macro.Split('\n'), line => line.StartsWith("Swipe"));

        game.RestartIntoVillage();
        // The camera flies in first.
        game.Wait(6);
        var before = game.Ask(() => Camera.Main.Object.Position.X);
        game.Run(() => ReplaySystemCheats.ExecuteMacro(macro));
        game.WaitFor(Ended);
        // The amount was paid once while recording and once more by the replay: 5,000 + 25 + 25.
        Assert.Equal(5050, game.Coins());
        Assert.True(game.Ask(() => Camera.Main.Object.Position.X) > before + 1);
    }

    [Fact]
    public void The_keyboard_types_into_the_field_that_was_clicked_last()
    {
        using var game = Tester.Start();
        Record(game);
        // Shift holds until it is pressed again, so a comes out as A but ñ stays small. 123
        // switches to the digits, and the later Backspace takes the 2 off again.
        game.Press(
            "Stop",
            "Macro name",
            "Keyboard",
            "Backspace",
            "Shift",
            "Key_a",
            "Shift",
            "Key_ñ",
            "123",
            "Key_1",
            "Key_2",
            "Backspace",
            "Enter"
        );
        Assert.Equal("Añ1", game.Ask(() => Scenes.FindNamed("Macro name")!.Get<TextField>().Text));
    }

    static void Record(GameDriver game)
    {
        game.Open("Replay");
        game.Press("Show", "Close", "Record");
        game.Wait(1);
    }

    static string Recorded(GameDriver game) => game.Ask(() => SaveReplayInputs.instance.GetCurrentMacro());
}
