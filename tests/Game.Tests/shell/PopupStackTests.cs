/*
 * Drives the popup stack headlessly, each test in its own sandbox run. Stack() boots the game and
 * spawns a controller on a canvas with DefaultPopup cached; Push() fetches a popup by name, pushes
 * it and lets 0.4 seconds pass. The tests then pop, cover or close popups and wait again before
 * looking, because opening and closing take time. Where no wait stands between two calls, the
 * overlap is what is being tested.
 */
namespace Sprillholm.Game.Tests;

public class PopupStackTests
{
    [Fact]
    public void ACoveredPopupComesBackAndPopsWaitForAnimations() =>
        Sandbox.Run(() =>
        {
            var stack = Stack();
            var closed = 0;
            PopupNavigationController.OnAllPopupsClosed += () => closed++;
            var below = Push(stack, "DefaultPopup");
            var above = Push(stack, "NoAdsPopup");
            // Pushing over a popup only turns its alpha to 0; it stays in the stack for the return
            // checked further down.
            Assert.Equal(0, below.CanvasGroup!.Alpha);

            Headless.MoveClock(TimeSpan.FromSeconds(75));
            // The second pop arrives while the first is still animating and must be ignored. If it
            // counted, the lower popup would go too and closed would be 1 instead of 0.
            stack.PopNavigationItem();
            stack.PopNavigationItem();
            Headless.Wait(0.5);
            Assert.True(above.IsDestroyed);
            Assert.Equal(75, above.GetTotalTimeOpened());
            Assert.Equal("NoAdsPopup", Preferences.GetString("Last_Visited_Screen"));
            Assert.Equal((1, true, 0), (below.CanvasGroup.Alpha, below.CanvasGroup.Interactable, closed));

            // One popup is left, so again only one of the two pops takes effect. The event and the
            // stored screen name are checked without a wait: both are set by the pop itself, not
            // by the end of the animation.
            stack.PopNavigationItem();
            stack.PopNavigationItem();
            Assert.Equal((1, "Main"), (closed, Preferences.GetString("Current_Visited_Screen")));
        });

    [Theory]
    [InlineData(StoryAlertOpenMode.waitToAutoClose, false, true)]
    [InlineData(StoryAlertOpenMode.waitToCloseByUserInput, true, false)]
    public void ANoticeHoldsItsButtonBackUntilItsTimeIsUp(StoryAlertOpenMode mode, bool button, bool finished) =>
        Sandbox.Run(() =>
        {
            var notice = new NotificationPopup { iconRenderer = new(), _acceptButton = new() }.Spawn();
            var opener = new Opener();
            notice.Configure(new("Hello", null, 2, opener, mode));
            // The notice lasts 2 seconds, so the checks fall at 1.9 and 2.1. Before the limit both
            // modes look alike; after it one finishes by itself without ever showing the button,
            // the other shows it and waits.
            Headless.Wait(1.9);
            Assert.Equal((false, false), (notice._acceptButton!.Object.Active, opener.Finished));
            Headless.Wait(0.2);
            Assert.Equal((button, finished), (notice._acceptButton.Object.Active, opener.Finished));
        });

    [Fact]
    public void ACachedPopupWantedAgainWhileClosingStaysOpen() =>
        Sandbox.Run(() =>
        {
            var stack = Stack();
            var first = Push(stack, "DefaultPopup");
            var closes = 0;
            first.SetOpenCloseCallbacks(null, () => closes++);
            stack.PopNavigationItem();

            // There is no wait after the pop, so the same cached instance is wanted while still
            // closing. Its close callback has run once, but the rest of the closing must not hide
            // it.
            Assert.Same(first, Push(stack, "DefaultPopup"));
            Assert.Equal((true, 1, 1), (first.IsLive, first.CanvasGroup!.Alpha, closes));
        });

    [Fact]
    public void CloseAllAlsoHidesAPopupUnderAPresentedOne() =>
        Sandbox.Run(() =>
        {
            var stack = Stack();
            var below = Push(stack, "DefaultPopup");
            below.SetOpenCloseCallbacks(null, () => Assert.Fail("It was not closed, only put away."));
            stack.PresentNoAds();
            Headless.Wait(0.5);
            // A presented popup leaves the one below visible, unlike a pushed one, which takes it
            // to alpha 0.
            Assert.Equal(1, below.CanvasGroup!.Alpha);

            stack.CloseAll();
            Headless.Wait(0.5);
            // Nothing is left in the scene, yet the cached instance survives and can be fetched
            // again.
            Assert.Empty(Scenes.All<NavigationItem>());
            Assert.Same(below, stack.GetPopupReference<ModalWithClosePopup>("DefaultPopup"));
        });

    [Fact]
    public void CloseIsDebouncedEvenWhileTimeStandsStill() =>
        Sandbox.Run(() =>
        {
            // With time scale 0, a debounce counted in scaled time would never run out, and only
            // the first press would register.
            Frame.TimeScale = 0;
            var popup = Push(Stack(), "DefaultPopup");
            var presses = 0;
            popup.SetonClose(() => presses++);
            // Presses come at 0, 0.2 and 0.4 seconds. The second falls inside the debounce and is
            // dropped, the third is past it, which makes 2.
            for (var i = 0; i < 3; i++)
            {
                popup.OnCloseButton();
                Headless.Wait(0.2);
            }
            Assert.Equal((2, false), (presses, popup.animating));
        });

    static PopupNavigationController Stack()
    {
        Bootstrapper.Execute();
        var stack = new PopupNavigationController().Stretched();
        stack.Cache("DefaultPopup");
        new Canvas(CanvasSpace.Overlay).Containing(stack).Spawn();
        return stack;
    }

    static ModalWithClosePopup Push(PopupNavigationController stack, string name)
    {
        var popup = stack.Require<ModalWithClosePopup>(name);
        stack.PushNavigationItem(popup);
        Headless.Wait(0.4);
        return popup;
    }

    sealed class Opener : IPopupHandler
    {
        public bool Finished { get; private set; }

        public void OnPopupFinish() => Finished = true;
    }
}
