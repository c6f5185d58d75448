using static Quorvath.TutorialKeys;

namespace Sprillholm.Play.Tests;

// A speech box, its name plate and its portrait leave in sight the button that the line talks about, and what is lit
// while it is said, such as the speaker and the pet, on a narrow screen and on a wide one, in both languages; and all of
// it stays on the screen, however often it moves while it is open.
public class SpeechBoxJourney
{
    // More of a lit thing than this may be hidden only where nothing better can be had.
    const float MostOfALitThingHidden = 0.25f;

    [Theory]
    [InlineData(nameof(Inventions), 1280, 720, "en-GB")]
    [InlineData(nameof(Inventions), 2520, 1080, "es-ES")]
    [InlineData(nameof(BigPet), 1280, 720, "es-ES")]
    [InlineData(nameof(BigPet), 2520, 1080, "en-GB")]
    public void ABoxLeavesClearWhatItsLineIsAbout(string lesson, int width, int height, string locale)
    {
        var key = Enum.Parse<TutorialKeys>(lesson);
        using var game = GameDriver.Settled(
            new() { ScreenSize = new(width, height), Locale = locale },
            prepare: () =>
            {
                foreach (var block in Assets.Get<TutorialManager>(TutorialManager.PathInResources).blocks)
                    block.Finished = block.Key != key && block.Key is not BigPet;
                (BigPetVariables.IsUnlocked.Value, TutorialBlockBigPet.UnlockInProgress.Value) = (false, true);
                TutorialBlockBigPet.FirstUnlockDate.Value = Device.Now.AddHours(key == BigPet ? -1 : 20);
            }
        );
        Follow(game, key);
    }

    // The first day, from a new profile, up to the map seller's lesson: the popups of the store, the wardrobe and the
    // maps are open while their lines are read.
    [Theory]
    [InlineData(1280, 720, "es-ES")]
    [InlineData(2520, 1080, "en-GB")]
    public void OnTheFirstDayABoxLeavesClearWhatItsLineIsAbout(int width, int height, string locale)
    {
        using var game = new GameDriver(Lane.May with { ScreenSize = new(width, height), Locale = locale });
        game.ClickText(locale == "es-ES" ? "Aceptar" : "Accept");
        game.Click("Digit3");
        game.Click("Digit0");
        game.Click("Accept");
        game.ClickText(locale == "es-ES" ? "No, gracias" : "No, thanks");
        game.WaitForVillage();
        Follow(game, End);
    }

    // After each line, the pupil does what the hand shows: that button of the screen that was open, which the line was
    // about, was in sight while the line was read.
    static void Follow(GameDriver game, TutorialKeys key) =>
        game.Run(() =>
        {
            List<string> covered = [];
            var lines = 0;
            List<(string Name, Box Area)> box = [];
            var line = "";
            NavigationItem? screen = null;
            new Pupil
            {
                AboutToMove = byHand =>
                {
                    if (byHand)
                    {
                        // A screen that opens after the line, or the HUD, which fades while anybody speaks, was not
                        // to be seen while it was said.
                        if (Tarvel.PopUp.Top is { } top && top == screen)
                            covered.AddRange(
                                box.Where(part => part.Area.Overlaps(Player.AreaOf("PressHere")))
                                    .Select(part => $"{part.Name} over what the hand then asks for: \"{line}\"")
                            );
                        box.Clear();
                        return;
                    }
                    // The box has risen, and has looked again once the buttons that pop up with the line have grown.
                    Headless.Wait(1.5);
                    screen = Tarvel.PopUp.Top;
                    lines++;
                    line = Player.TextOf("Line");
                    box =
                    [
                        .. new[] { "SpeechBox", "NamePlate", "Portrait" }
                            .Where(Player.Sees)
                            .Select(name => (name, Player.AreaOf(name))),
                    ];
                    covered.AddRange(LitAndHidden(box, line));
                    covered.AddRange(
                        box.Where(part => !OnScreen(part.Area))
                            .Select(part => $"{part.Name} runs off the screen at {part.Area}: \"{line}\"")
                    );
                },
            }.FollowUntil(() => TutorialManager.Finished(key));
            Assert.True(lines > 3, $"{lines} lines");
            Assert.Empty(covered);
        });

    static IEnumerable<string> LitAndHidden(List<(string Name, Box Area)> box, string line)
    {
        foreach (var lit in LitThings())
        {
            var hidden = box.Sum(part => part.Area.Overlaps(lit.Area) ? Size(part.Area.Intersect(lit.Area)) : 0);
            if (hidden > MostOfALitThingHidden * Size(lit.Area))
                yield return $"the box over {hidden / Size(lit.Area):P0} of {lit.Name}: \"{line}\"";
        }
    }

    // What is kept in colour, as a whole: a puppet of many pieces is seen or hidden as one.
    static IEnumerable<(string Name, Box Area)> LitThings() =>
        HitTest
            .Showing()
            .Where(shown => shown.Drawable.Object.Layer == PostProcessManager.ColourLayer)
            .GroupBy(shown => Owner(shown.Drawable.Object))
            .Select(group => (group.Key.Name, group.Select(shown => shown.Area).Aggregate(Union)));

    // The outermost sorting group above a piece: the figure that it belongs to.
    static SceneObject Owner(SceneObject node)
    {
        var owner = node;
        for (var above = node; above is not null; above = above.Parent)
            if (above.Find<SortingGroup>() is not null)
                owner = above;
        return owner;
    }

    // A pixel either way is rounding.
    static bool OnScreen(Box area) =>
        area.Min.X >= -1 && area.Min.Y >= -1 && area.Max.X <= Screen.Width + 1 && area.Max.Y <= Screen.Height + 1;

    static Box Union(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static float Size(Box area) => area.Width * area.Height;
}
