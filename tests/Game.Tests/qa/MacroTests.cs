/*
 * Checks macros, which are lines of text that replay taps, swipes and pinches, and the recorder
 * that writes them. The first test drives MacroCursor by itself to see the order in which lines
 * are played. The others execute macros in a sandbox and watch the touches through PressesOver, or
 * make gestures with Stroke and compare the recorded text.
 */
using System.Numerics;

namespace Sprillholm.Game.Tests;

public class MacroTests
{
    /// <summary>
    /// A bar stands for a line break, and an empty line ends the macro. While 2 plays its body
    /// three times, yet While -1 still plays it once. An empty loop yields one Wait per pass, and a
    /// loop with no End yields nothing. A nested loop repeats its outer body only when a further
    /// End follows, as the last two nested cases show.
    /// </summary>
    [Theory]
    [InlineData("a|b||c", "a b")]
    [InlineData("a|While 2|b|End|c", "a b b b c")]
    [InlineData("While -1|a|End|b|While 1|c|End|d|", "a b c c d")]
    [InlineData("While 1|End|a", "Wait Wait a")]
    [InlineData("While 1|Field Endless summer|End", "Field Field")]
    [InlineData("While 1|a|While 1|b|End|c|End|d", "a b b c d")]
    [InlineData("While 1|a|While 1|b|End|c|End|d|End", "a b b c d a b b c d")]
    [InlineData("While 3|a", "")]
    public void Loops_run_once_more_than_their_count(string macro, string expected)
    {
        var cursor = new MacroCursor(macro.Replace('|', '\n'));
        List<string> run = [];
        // Next gives null at the end, which stops the loop. FindWhile handles the loop line, so
        // neither While nor End reaches the list.
        while (cursor.Next()?.Split(' ')[0] is { } word)
        {
            if (word == "While")
                cursor.FindWhile();
            else
                run.Add(word);
        }
        Assert.Equal(expected, string.Join(' ', run));
    }

    [Fact]
    public void Taps_are_scaled_and_a_new_replay_takes_over() =>
        Sandbox.Run(() =>
        {
            List<bool> reading = [];
            ReadReplayInputs.OnReading += reading.Add;
            ReplaySystemCheats.ExecuteMacro("Wait 0.5\nTap 1 1");
            // The second macro replaces the first, whose tap at 1 1 must never appear. Its own
            // first tap precedes the Resolution line and is not scaled. The second becomes 300 ×
            // 1280 / 1920 = 200 and 150 × 720 / 1080 = 100. Decimal commas and a leading tab are
            // accepted.
            ReplaySystemCheats.ExecuteMacro("Tap 7 8\nResolution 1920 x 1080 @ 60Hz\nWait 1,5\n\tTap 300 150,0\n");
            // 1.4 seconds stops just short of the 1.5 second wait, so only the first tap falls in
            // this span.
            Assert.Equal([new Vector2(7, 8)], PressesOver(1.4));
            Assert.Equal([new Vector2(200, 100)], PressesOver(1));
            Assert.Equal([true, true, false], reading);
            Assert.False(Input.PointerWentUp);
        });

    /// <summary>
    /// NaN parses as a number and a zero resolution would be a divisor when scaling, so both must
    /// be refused like plain typing errors.
    /// </summary>
    [Theory]
    [InlineData("Tap 10")]
    [InlineData("Swipe 1 2 3 NaN")]
    [InlineData("Resolution 0 x 0 @ 60Hz")]
    [InlineData("While often")]
    [InlineData("Tapp 1 2")]
    public void A_malformed_line_stops_the_replay(string line) =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError($"The line \"{line}\" cannot be replayed");
            ReplaySystemCheats.ExecuteMacro($"{line}\nTap 5 5");
            // The valid tap on the next line must not be played either.
            Assert.Empty(PressesOver(0.2));
            Assert.False(ReadReplayInputs.instance.IsReading);
            Assert.True(Player.Sees("text:Malformed macro"));
        });

    /// <summary>
    /// A message that is plain text is given as the reason, whether success is 0 or 1. Anything
    /// else without a macro gets the general reason.
    /// </summary>
    [Theory]
    [InlineData("""{"success":0,"message":"No such macro"}""", "No such macro")]
    [InlineData("""{"success":1,"message":"a text"}""", "a text")]
    [InlineData("""{"success":1,"message":{"macro":null}}""", "the reply holds no macro")]
    [InlineData("""{"success":1}""", "the reply holds no macro")]
    [InlineData("<html>", "the reply holds no macro")]
    public void A_download_without_a_macro_says_why(string reply, string reason) =>
        Sandbox.Run(() =>
        {
            Online.Start();
            Online.Answer("macros", reply);
            ReplaySystemCheats.DownloadAndExecuteMacro(100000);
            Online.Settle();
            Assert.Contains($"Error downloading macro: {reason}", Headless.LogLines);
            Assert.DoesNotContain(Headless.LogLines, line => line.StartsWith("Definitions"));
        });

    [Fact]
    public void Gestures_are_told_apart_by_the_distance_moved() =>
        Sandbox.Run(() =>
        {
            var recorder = WriteReplayInputs.instance;
            recorder.StartRecording();
            // Stopping at once must also call off a start that has yet to take effect, so nothing
            // is being written two seconds later.
            recorder.StopRecording();
            Headless.Wait(2);
            Assert.False(recorder.isWriting);

            recorder.StartRecording();
            Headless.Wait(1.1);
            // The first stroke covers about 424 pixels and is a swipe. The next moves 30 and is a
            // tap, recorded where the finger lifts. Two fingers make a pinch, written as start and
            // end of each finger in turn.
            Stroke((new(300, 0), new(0, 300)));
            Stroke((new(100, 100), new(130, 100)));
            Stroke((new(300, 400), new(400, 300)), (new(500, 100), new(600, 100)));
            // One notch of the wheel is recorded as a pinch around the pointer: the points start
            // 100 to either side of 640 and end 115 away.
            Player.Scroll("640,360", 1);
            Headless.Wait(1);
            // Wait lines are left out as they depend on timing. The empty last entry comes from
            // the line break that ends the macro.
            Assert.Equal(
                [
                    "Resolution 1280 x 720 @ 60Hz",
                    "Swipe 300 0 0 300",
                    "Tap 130 100",
                    "Pinch 300 400 400 300 500 100 600 100",
                    "Pinch 540 360 525 360 740 360 755 360",
                    "",
                ],
                SaveReplayInputs.instance.GetCurrentMacro().Split('\n').Where(line => !line.StartsWith("Wait"))
            );
        });

    [Theory]
    [InlineData(TextKind.Line, true)]
    [InlineData(TextKind.Password, false)]
    public void Typing_is_recorded_unless_it_is_a_password(TextKind kind, bool recorded) =>
        Sandbox.Run(() =>
        {
            var field = new TextField(30, kind).Stretched();
            new Canvas(CanvasSpace.Overlay).Containing(field).Spawn();
            WriteReplayInputs.instance.StartRecording();
            Headless.Wait(1.1);
            // A press without movement focuses the field, which the next line confirms before any
            // text is entered.
            Stroke((new(300, 300), new(300, 300)));
            Assert.Same(field, TextField.Focused);
            field.EditEnded.Raise("turnip-soup");
            Assert.Equal(recorded, SaveReplayInputs.instance.GetCurrentMacro().Contains("turnip-soup"));
        });

    /// <summary>The fingers go down together and lift one after the other.</summary>
    static void Stroke(params (Vector2 From, Vector2 To)[] fingers)
    {
        foreach (var (finger, path) in fingers.Index())
            InputPort.Press(path.From, finger + 1);
        // A frame passes between press and move, so the press is seen at its starting point.
        Headless.Step();
        foreach (var (finger, path) in fingers.Index())
            InputPort.Move(path.To, finger + 1);
        foreach (var (finger, path) in fingers.Index())
        {
            InputPort.Release(path.To, finger + 1);
            Headless.Step(2);
        }
    }

    /// <summary>
    /// Plays 60 frames for each second and gathers the touches that began in each frame, so a
    /// finger held down is counted once.
    /// </summary>
    static List<Vector2> PressesOver(double seconds)
    {
        List<Vector2> presses = [];
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Headless.Step();
            presses.AddRange(
                Input.Touches.Where(touch => touch.Phase == TouchPhase.Began).Select(touch => touch.Position)
            );
        }
        return presses;
    }
}
