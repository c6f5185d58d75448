/*
 * Drives canvas widgets and world objects with simulated pointers and keys, and checks who hears
 * them. Player acts as a whole user gesture on a named widget, a text or a point, while InputPort
 * queues raw events that take effect at the next Headless.Step, which lets a test look at one
 * frame at a time. Stage supplies the camera and canvas that most tests build on. Results come
 * back through counters and strings that the listeners change, so a test reads them after the
 * steps that deliver the input.
 */
namespace Sprillholm.Engine.Tests;

public class PointerTests
{
    /// <summary>
    /// Widgets given later lie over earlier ones, so a test that needs a cover passes it last. The
    /// camera is spawned first, and tests that turn world points into screen points rely on it as
    /// Camera.Main.
    /// </summary>
    static Canvas Stage(params ScenePart[] widgets)
    {
        new Camera().Spawn();
        return new Canvas(CanvasSpace.Camera).Containing(widgets).Spawn();
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("disabled", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("deadened group", 0)]
    [InlineData("covered by a transparent widget", 0)]
    [InlineData("covered by a group that lets the pointer through", 1)]
    [InlineData("masked away", 0)]
    public void AButtonHearsOnlyAClickThatCouldReachIt(string situation, int expected) =>
        Sandbox.Run(() =>
        {
            var clicks = 0;
            var button = new Button(() => clicks++)
            {
                Enabled = situation != "disabled",
                Interactable = situation != "not interactable",
            };
            // One tree serves every situation, and each name switches one condition in it. The
            // group sits at 300 and the button at -300 inside it, which puts the button at the
            // screen's centre, where the click goes, but outside the group's 100 by 100 box.
            // Enabling the mask therefore cuts the button away.
            Stage(
                new CanvasGroup { Interactable = situation != "deadened group" }
                    .With(new Mask { Enabled = situation == "masked away" })
                    .Sized(100, 100)
                    .At(300, 0)
                    .Containing(button.At(-300, 0)),
                new Widget { TakesPointer = situation.StartsWith("covered") }.With(
                    new CanvasGroup { TakesPointer = !situation.EndsWith("through") }
                )
            );
            Player.Click(Screen.Area.Centre);
            Assert.Equal(expected, clicks);
        });

    [Fact]
    public void AClickFromTheLowerLeftCornerIsHeardBeforeTheFramesUpdatesByListenersInTurn() =>
        Sandbox.Run(() =>
        {
            List<string> heard = [];
            var button = new Button().Anchored(Anchor.BottomLeft, 60, 60).Sized(60, 60);
            Stage(button, new Watcher(() => heard.Add($"update {heard.Count(call => call != "once")}")));
            // Declared before it is assigned because the lambda has to name itself in order to be
            // removed.
            Action once = null!;
            once = () =>
            {
                heard.Add("once");
                button.Clicked.Remove(once);
            };
            // Added first, so that "always" in the result shows that a listener's exception does
            // not keep later listeners from being called.
            button.Clicked.Add(() => throw new InvalidOperationException("listener"));
            button.Clicked.Add(once);
            button.Clicked.Add(() => heard.Add("always"));
            Headless.ExpectError("listener");
            foreach (var _ in "ab")
            {
                // Gives the press guard time to let go after the previous round's click, or the
                // second press could be refused.
                Headless.Wait(PressGuard.Moment);
                InputPort.Press(new(60, 60));
                Headless.Step();
                InputPort.Release(new(60, 60));
                // Drops what the press frame logged, so the list holds the release frame alone.
                // Only the second round reaches the assertion: "once" has removed itself by then,
                // and "always" stands before "update 1" because the click is delivered ahead of
                // the updates, with one entry already in the list.
                heard.Clear();
                Headless.Step();
            }
            Assert.Equal(["always", "update 1"], heard);
        });

    [Fact]
    public void ADialogCallsBackTheChoiceAndGoesWhileAToastFadesByItself() =>
        Sandbox.Run(() =>
        {
            new Camera().Spawn();
            var chosen = "";
            SystemDialogs.Ask("Title", "Message", "Yes", () => chosen += "yes", "No", () => chosen += "no");
            Player.Click("DialogCancel");
            SystemDialogs.Ask("Title", "Message", "OK", () => chosen += " ok");
            // The second dialog offers a single choice, so it has no cancel button, and the first
            // dialog's must be gone already.
            Assert.Null(Scenes.FindNamed("DialogCancel"));
            Player.Click("text:OK");
            Assert.Equal(("no ok", null), (chosen, Scenes.FindNamed("SystemDialog")));

            SystemDialogs.Toast("Saved");
            Assert.True(Player.Sees("text:Saved"));
            Headless.Wait(2.5);
            Assert.Null(Scenes.FindNamed("Toast"));
        });

    [Fact]
    public void TheDriverRefusesToClickWhatIsCovered() =>
        Sandbox.Run(() =>
        {
            // The panel comes second and is stretched, so it hides the button; the driver must
            // fail with the path of what is in the way instead of clicking through it.
            Stage(new Button().Named("Under"), new Panel(Colour.Black).Named("Cover").Stretched());
            Assert.Contains(
                "covered by Canvas/Cover",
                Assert.Throws<PlayException>(() => Player.Click("Under")).Message
            );
        });

    [Fact]
    public void DraggingAListScrollsItWithInertiaAndClicksNothingWhileTheWheelStaysOutOfTheWorld() =>
        Sandbox.Run(() =>
        {
            var clicks = 0;
            var list = new ScrollView(
                new ColumnLayout { Stretches = true }.Containing(
                    Enumerable.Range(0, 40).Select(_ => new Button(() => clicks++))
                )
            ).Sized(400, 600);
            Stage(list);
            Player.Press(Screen.Area.Centre);
            // A quick drag, 100 units in 0.1 s, so that the list still has speed when it is let
            // go.
            Player.MoveTo(Screen.Area.Centre + new Vector2(0, 100), 0.1);
            Player.Release();
            var released = list.Scrolled;
            Headless.Wait(2);
            // No finger is down during the wait, so the further 50 units can come from inertia
            // alone. The drag began and ended over buttons, yet none may count it as a click.
            Assert.True(list.Scrolled > released + 50);
            Assert.Equal(0, clicks);

            InputPort.Wheel(Screen.Area.Centre, 20);
            Headless.Step();
            // The list takes the wheel for itself, so code that reads Input.Wheel for the world
            // sees none. The turn is large enough to carry the list back to its start, where it
            // must stop at exactly 0.
            Assert.Equal(0, Input.Wheel);
            Headless.Wait(1);
            Assert.Equal(0, list.Scrolled);
        });

    [Fact]
    public void ATapWithinOneFrameStillShowsBothPhasesAndAWorldClickBubblesToItsHandler() =>
        Sandbox.Run(() =>
        {
            Stage();
            // The collider is on a child and the handler on the parent, so the tap is counted only
            // if the click climbs from the object that was hit.
            var thing = new Tappable().At(2, 0).Containing(new Collider(1, 1)).Spawn();
            var point = Camera.Main.WorldToScreen(new(2, 0));
            InputPort.Press(point, finger: 3);
            // Press and release are both queued before a step. They must be spread over two
            // frames, or code that polls once a frame would miss that the finger was ever down.
            InputPort.Release(point, finger: 3);
            Headless.Step();
            Assert.Equal(
                (TouchPhase.Began, true, false),
                (Input.Touches[0].Phase, Input.PointerWentDown, Input.IsPointerOverUi)
            );
            Headless.Step();
            Assert.Equal((TouchPhase.Ended, 1), (Input.Touches[0].Phase, thing.Taps));
        });

    [Fact]
    public void ATextFieldEditsBySelectionAndClipboardAndKeepsTheBackKeyToItself() =>
        Sandbox.Run(() =>
        {
            var (field, ended, full) = (new TextField(9).Sized(600, 80), "", 0);
            field.EditEnded.Add(text => ended = text);
            field.Full.Add(() => full++);
            Stage(field);
            Player.Click("TextField");
            // No font has the unassigned letter U+0378, so it is refused rather than shown as a question mark.
            Player.Type("Año\u0378x");
            InputPort.PressKey(Key.Backspace);
            // Selects the "o" of "Año", which the paste then replaces. "Añ" plus the clipboard
            // without its line break is "Añil y más de nueve", and the field's limit of 9 cuts
            // that to "Añil y má".
            InputPort.PressKey(Key.Left, shift: true);
            Device.Clipboard = "il\n y más de nueve";
            InputPort.PressKey(Key.Paste);
            // Ends the edit, which hands the text to EditEnded. The field uses the key up, so
            // WentDown must not report it to the rest of the game.
            InputPort.PressKey(Key.Back);
            Headless.Step();
            // Only the paste was too long.
            Assert.Equal(("Añil y má", false, 1), (ended, Input.WentDown(Key.Back), full));
        });

    [Fact]
    public void TextFromOutsideIsCutToWhatAFieldOrALabelHolds() =>
        Sandbox.Run(() =>
        {
            var (field, full) = (new TextField(100).Sized(600, 80), 0);
            field.Full.Add(() => full++);
            Stage(field);
            Player.Click("TextField");
            // The whole clipboard is never read: a paste is cut to the field at once, and the rest never looked at.
            Headless.Host.Clipboard = string.Concat(Enumerable.Repeat("Año ", 1_000_000));
            Assert.Equal(Device.LongestClipboard, Device.Clipboard.Length);
            InputPort.PressKey(Key.Paste);
            // The first paste fills the field to 100 and the second finds no room, yet both raise
            // Full, hence a count of 2.
            InputPort.PressKey(Key.Paste);
            Headless.Step();
            Assert.Equal((100, 2), (field.Text.Length, full));
            Assert.StartsWith("Año Año", field.Label.Text);
            InputPort.PressKey(Key.SelectAll);
            InputPort.PressKey(Key.Backspace);
            Headless.Step();
            Assert.Equal("", field.Text);

            // A text put in by code, such as a server's answer, is cut too, and never between the halves of a letter.
            field.Text = new string('x', 99) + "😀 and three million more";
            // The emoji takes two UTF-16 units, the 100th and the 101st. A plain cut at 100 would
            // keep half of it, so the field stops at 99.
            Assert.Equal(new string('x', 99), field.Label.Text);
            // The limit has to hold in the constructor and in the setter, so both are tried.
            var label = new Label(new string('y', 3_000_000));
            Assert.Equal(Label.LongestText, label.Text.Length);
            label.Text = new string('z', 3_000_000);
            Assert.Equal(Label.LongestText, label.Text.Length);
        });

    // A name made of what draws nothing would leave its sign bare, so it is as blank as spaces are.
    [Theory]
    [InlineData("  Snug ton\t", "Snug ton")]
    [InlineData("\u200B\u200B\u200B", "")]
    [InlineData("\uFEFF\u2060\u00AD \u3164\u2800\u200E", "")]
    [InlineData("\u200BPip\u200D", "Pip")]
    [InlineData("\u0645\u200C\u0631", "\u0645\u200C\u0631")]
    [InlineData("\U0001F468\u200D\U0001F467", "\U0001F468\u200D\U0001F467")]
    public void ANameIsTrimmedOfWhatDrawsNothing(string typed, string kept) => Assert.Equal(kept, typed.TrimBlanks());

    // Needs a font of the computer's with Arabic letters, as DejaVu Sans has: the game's own typeface has none.
    [Fact]
    public void ATextFieldTakesLettersThatOnlyAFontOfTheComputersHas() =>
        Sandbox.Run(() =>
        {
            var field = new TextField(30).Sized(600, 80);
            Stage(field);
            Player.Click("TextField");
            Player.Type("سلام Rex");
            Assert.Equal("سلام Rex", field.Text);
        });

    [Fact]
    public void SlidersTogglesAndDropdownsAnswerThePointer() =>
        Sandbox.Run(() =>
        {
            var (slider, toggle, dropdown) = (
                new Slider { Max = 10, WholeNumbers = true }.Sized(400, 50),
                new Toggle(),
                new Dropdown { Options = ["One", "Two"] }.Sized(300, 70)
            );
            Stage(new RowLayout().Stretched().Containing(slider, toggle, dropdown));
            Player.Click("Slider");
            Player.Click("Toggle");
            Player.Click("Dropdown");
            Player.Click("text:Two");
            // A click on the slider lands in its middle, which is 5 on a range up to 10. The
            // dropdown's index counts from 0, so "Two" is 1.
            Assert.Equal((5, true, 1), (slider.Value, toggle.IsOn, dropdown.Index));
        });

    sealed class Tappable : Component, IClickHandler
    {
        public int Taps { get; private set; }

        public void OnClicked(PointerEvent pointer) => Taps++;
    }

    /// <summary>
    /// Runs an action in the frame's update, which lets a test see whether input was delivered
    /// before it.
    /// </summary>
    sealed class Watcher(Action updated) : Component
    {
        protected override void OnUpdate() => updated();
    }
}
