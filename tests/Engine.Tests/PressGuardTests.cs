/*
 * Checks that hurried presses do not hit what has just appeared or moved under the pointer, while
 * deliberate repeats, drags and text editing still work. Burst clicks the screen's centre at a set
 * rhythm on the widgets that Stage puts there. PressGuard.Moment is the pause after which presses
 * count again, so tests wait that long before a press that must be heard.
 */
namespace Sprillholm.Engine.Tests;

public class PressGuardTests
{
    static void Stage(params ScenePart[] widgets)
    {
        new Camera().Spawn();
        new Canvas(CanvasSpace.Camera).Containing(widgets).Spawn();
    }

    // Clicks at one point, on game time, as a hand in a hurry does: the presses come this far apart.
    static void Burst(int clicks, double gap)
    {
        var start = Frame.RealTime;
        for (var click = 0; click < clicks; click++)
        {
            // Times are measured from the start of the burst, not from the click before, so the
            // time that a click takes does not add to the gap.
            Headless.WaitUntil(() => Frame.RealTime >= start + click * gap);
            Player.Click(Screen.Area.Centre);
        }
    }

    [Theory]
    [InlineData(2, 0.1)]
    [InlineData(3, 0.25)]
    [InlineData(4, 0.3)]
    [InlineData(6, 0.4)]
    public void ABurstOnAButtonThatGoesAwayReachesNothingUnderItUntilAPause(int clicks, double gap) =>
        Sandbox.Run(() =>
        {
            var (yes, under) = (0, 0);
            Button top = null!;
            top = new Button(() =>
            {
                yes++;
                top.Object.Active = false;
            });
            Stage(new Button(() => under++), top);
            Burst(clicks, gap);
            // In the last row the presses fall at 0, 0.4 and so on up to 2 s, and the five after
            // the first must all miss the button below. One hold that ran out by itself would let
            // a later one through, so hurried presses have to keep it going.
            Assert.Equal((1, 0), (yes, under));

            Headless.Wait(PressGuard.Moment);
            Player.Click(Screen.Area.Centre);
            Assert.Equal(1, under);
        });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void AButtonMadeToBePressedAgainStaysQuickWhereAnyOtherActsOnce(bool repeatable, int heard) =>
        Sandbox.Run(() =>
        {
            var clicks = 0;
            Stage(new Button(() => clicks++) { Repeatable = repeatable });
            Burst(5, 0.1);
            Assert.Equal(heard, clicks);
        });

    [Fact]
    public void ClicksThatReadOnThroughAConversationAreHeldUpNoLongerThanTheMoment() =>
        Sandbox.Run(() =>
        {
            var conversation = new Reader();
            Stage(
                new Widget { TakesPointer = true }
                    .Stretched()
                    .With(conversation)
            );
            Headless.Wait(PressGuard.Moment);
            PressGuard.Hold();
            Burst(6, 0.3);
            // The presses come at 0, 0.3, 0.6, 0.9, 1.2 and 1.5 s after the hold. The first two
            // are refused and the other four heard, so here refused presses must not prolong the
            // hold.
            Assert.Equal(4, conversation.Clicks);
        });

    [Fact]
    public void AHeldKeyPressesAButtonOnceButStillEditsText() =>
        Sandbox.Run(() =>
        {
            var (plain, quick) = (0, 0);
            Stage(
                new Button(() => plain++).With(new Shortcut(Key.Enter)).At(-400, 0),
                new Button(() => quick++) { Repeatable = true }
                    .With(new Shortcut(Key.Space))
                    .At(400, 0)
            );
            Player.HoldKey(Key.Enter, 3);
            Player.HoldKey(Key.Space, 3);
            // Even the repeatable button counts one: it allows quick separate presses, not the
            // repeats of a key held down.
            Assert.Equal((1, 1), (plain, quick));

            var field = new TextField(40).Sized(600, 80).At(0, 300);
            new Canvas(CanvasSpace.Camera).Containing(field).Spawn();
            Headless.Wait(PressGuard.Moment);
            Player.Click("TextField");
            Player.Type("abcdefghij");
            // Ten letters have to go within one held press, so key repeats must reach the field
            // although buttons ignore them.
            Player.HoldKey(Key.Backspace, 1);
            Assert.Equal("", field.Text);
        });

    [Fact]
    public void AListScrolledByCodeHoldsPressesOffButCanBeDraggedAtOnce() =>
        Sandbox.Run(() =>
        {
            var clicks = 0;
            var list = new ScrollView(
                new ColumnLayout { Stretches = true }.Containing(
                    Enumerable.Range(0, 40).Select(_ => new Button(() => clicks++).Sized(400, 100))
                )
            ).Sized(400, 600);
            Stage(list);
            Headless.Wait(PressGuard.Moment);
            // A jump made by code puts other buttons under the pointer, so presses are held off at
            // once. Halfway also leaves room to drag in either direction.
            list.Progress = 0.5f;
            Assert.False(PressGuard.TakesPresses);

            var scrolled = list.Scrolled;
            Player.Press(Screen.Area.Centre);
            Player.MoveTo(Screen.Area.Centre + new Vector2(0, -200), 0.1);
            Player.Release();
            Assert.True(list.Scrolled < scrolled - 100);
            Assert.Equal(0, clicks);

            // Lets both the inertia of the drag and the hold run out, so the click meets a list at
            // rest.
            Headless.Wait(3);
            Player.Click(Screen.Area.Centre);
            Assert.Equal(1, clicks);
        });

    sealed class Reader : Component, IClickHandler
    {
        public int Clicks { get; private set; }

        public void OnClicked(PointerEvent pointer) => Clicks++;
    }
}
