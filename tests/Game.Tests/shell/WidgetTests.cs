/*
 * Checks the shared interface widgets by spawning them headlessly: tabs, price buttons, translated
 * labels, the language dropdown, layout and flying pictures. Most tests take a step after
 * spawning, so that start-up and layout have run before anything is read. Callbacks are recorded
 * as short texts, which lets one comparison cover both their number and their order.
 */
namespace Sprillholm.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void ATabTellsTheOldTabFirstAndStaysPutWhileItsStripIsBlocked() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            List<string> events = [];
            var (a, b) = (Tab("a"), Tab("b"));
            a.SetsStartSelected();
            var strip = Ui.PillTabs(a, b).Spawn();
            Headless.Step();
            // The second click on the tab already selected adds no event.
            b.Click();
            b.Click();
            Assert.Equal(["+a", "-a", "+b"], events);

            strip.blockInputs = true;
            a.Click();
            Assert.Same(b, strip.selectedTab);

            strip.blockInputs = false;
            a.Select();
            // The slice covers the blocked click as well as the Select. A plain switch gives two
            // events, -b and +a, but three are expected: a's callback is heard twice although the
            // strip moves only once.
            Assert.Equal(["+a", "-b", "+a"], events[3..]);

            TabButton Tab(string name)
            {
                var tab = Ui.Tab(null);
                tab.onTabSelected.Add(() => events.Add($"+{name}"));
                tab.onTabDeselected.Add(() => events.Add($"-{name}"));
                return tab;
            }
        });

    /// <summary>
    /// Pebbles read as owned out of needed, with the owned part capped at the price, so 7 of 5
    /// shows "5/5". Coins show the price alone, and a price of 0 reads "Free!" and hides the
    /// currency icon.
    /// </summary>
    [Theory]
    [InlineData(Currency.Pebbles, 3, 5, "3/5", false)]
    [InlineData(Currency.Pebbles, 7, 5, "5/5", true)]
    [InlineData(Currency.Coins, 20, 50, "50", false)]
    [InlineData(Currency.Gems, 0, 0, "Free!", true)]
    public void APriceShowsWhetherItCanBePaid(Currency currency, int owned, int price, string reads, bool affordable) =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var wallet = GameManager.CurrencyManager;
            // The wallet takes a change, not a new balance, so the difference is passed. From a
            // balance of 100, owning 3 means adding -97.
            wallet.UpdateCurrency(currency, owned - wallet.BalanceOf(currency));
            var button = Ui.PriceButton();
            button.Price.Setup(currency, price);

            Assert.Equal(reads, button.Price.currencyAmount.PlainText);
            Assert.Equal((affordable, affordable), (button.Price.CanAfford, button.Face.Object.Active));
            Assert.Equal(price > 0, button.Price.CurrencyIcon.Object.Active);
        });

    [Fact]
    public void LabelsFollowTheLanguageUnlessCodeWroteOverThemOrTheyAreGone() =>
        Sandbox.Run(() =>
        {
            var (kept, overwritten, gone) = (
                Ui.Text("Generic_Yes").Spawn(),
                Ui.Text("Generic_Yes").Spawn(),
                Ui.Text("Generic_Yes").Spawn()
            );
            // Writing the text from code cuts the label loose from its key, so the language change
            // must leave "Pip" alone.
            overwritten.Text = "Pip";
            gone.Object.Destroy();
            // The step lets the destruction take effect before the language changes; the destroyed
            // label then keeps its old "Yes".
            Headless.Step();
            Localization.Instance.SelectLanguage("es");
            Assert.Equal(("Sí", "Pip", "Yes"), (kept.Text, overwritten.Text, gone.Text));
        });

    [Fact]
    public void TheDropdownChoosesByPositionAmongTheSupportedLanguages() =>
        Sandbox.Run(() =>
        {
            // Turning the list round puts Spanish at 0 and the language in use at 1. A dropdown
            // that relied on a fixed order would show or choose the wrong one.
            Localization.Instance.SupportedLanguages.Reverse();
            var dropdown = new Dropdown().With(new LanguageDropdown()).Spawn();
            Headless.Step();
            Assert.Equal(1, dropdown.Index);
            dropdown.Index = 0;
            Assert.Equal("Spanish", Localization.Instance.EnglishLanguageName);
        });

    [Fact]
    public void UnsizedPartsFitTheirContentOrShareTheRoomLeft() =>
        Sandbox.Run(() =>
        {
            var (button, narrow, bar, list) = (
                Ui.Accept(),
                Ui.Button("UnlockHouse_GetGems").Sized(180, 88),
                Ui.Progress(),
                Ui.ScrollList()
            );
            Ui.Column(Ui.Row(button, bar), narrow, list).Sized(1000, 600).Spawn();
            Headless.Step();

            // The button and the bar fill the 1000 wide row together, with one gap between them.
            Assert.Equal(1000, button.Rect.Width + Theme.Gap + bar.Rect.Width, 0.01f);
            // The caption has to fit the 180 given to the button, however long its text is.
            Assert.InRange(narrow.Caption.Rect.Width, 1, 180);
            // The list takes the height left by two rows of 88 and the two gaps that follow them.
            Assert.Equal(new Vector2(1000, 600 - 2 * (88 + Theme.Gap)), list.Rect.Size);
        });

    [Fact]
    public void ABunchReportsEachLandingReusesItsPicturesAndSurvivesLosingThem() =>
        Sandbox.Run(() =>
        {
            var particles = ParticleController.Create().Spawn();
            var (scene, target) = (new SceneObject("Scene").Spawn(), new SceneObject("Counter").At(500, 300).Spawn());
            var landed = "";
            // Sends three pictures to the counter and waits a second, long enough for all of them
            // to land.
            void Fly(SceneObject parent)
            {
                particles.SpawnBunchOnRect(
                    3,
                    default,
                    "icons/coins",
                    target,
                    parent,
                    0.05f,
                    () => landed += "!",
                    () => landed += "."
                );
                Headless.Wait(1);
            }

            Fly(scene);
            Fly(scene);
            // Two bunches of three leave three pictures, not six, so the second flight used those
            // of the first.
            Assert.Equal(3, scene.Children.Count);
            // Pictures come to rest around the counter, not exactly on it.
            Assert.All(
                scene.Children,
                picture => Assert.InRange(Vector2.Distance(picture.Position, target.Position), 1, 150)
            );

            // Destroying the scene takes the resting pictures with it, so the next flight, under
            // another parent, has to manage without them.
            scene.Destroy();
            Headless.Step();
            Fly(particles.CanvasRect);
            // Each flight gives "..!": the first two landings call the second callback, and the
            // last one calls only the first.
            Assert.Equal("..!..!..!", landed);
        });
}
