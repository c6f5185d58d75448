/*
 * Checks the noticeboard's week calendar: which sellers it shows on which day, which day counts as
 * today, and where a tap on a day leads. Each test starts at a fixed date, opens the calendar and
 * reads its day cells from the scene. A tap that leads somewhere closes the noticeboard and moves
 * the camera, so the tests look at the popup and at the camera's X.
 */
namespace Sprillholm.Play.Tests;

public class CalendarJourney
{
    static readonly RunSetup WednesdayAfternoon = new() { Now = new(2026, 4, 15, 15, 0, 0, TimeSpan.Zero) };

    /// <summary>
    /// Joins the first three letters of each day whose named part is active, in the order the scene
    /// lists the cells; a seller on Monday and Wednesday gives "Mon Wed".
    /// </summary>
    static string DaysShowing(string part) =>
        string.Join(
            " ",
            Scenes
                .All<DayContainer>()
                .Where(cell => cell.Object.FindNamed(part)!.Active)
                .Select(cell => $"{cell.Day}"[..3])
        );

    [Fact]
    public void TheWeekShowsTheSellersAndLeadsToOneWhoIsStillHere()
    {
        using var game = GameDriver.Settled(WednesdayAfternoon);
        game.Follow("NoticeboardButton", "Noticeboard_Calendar");
        Assert.Equal(
            ("Wed", "Tue Wed Thu Sat Sun", "Mon Wed Thu Fri Sat"),
            game.Ask(() => (DaysShowing("Today"), DaysShowing("Rerava"), DaysShowing("Vizud")))
        );
        game.Follow("Wednesday");
        game.Wait(1.5);
        Assert.InRange(game.Ask(() => Camera.Main.Object.Position.X), -24, -15);

        // With both sellers marked as gone, the same tap on Wednesday must leave the noticeboard
        // open.
        game.Run(() => SellerVariables.InventorLeft.Value = SellerVariables.MapSellerLeft.Value = true);
        game.Run(() => Furnishing.LookAt(-13, 3));
        game.Follow(nameof(NoticeboardStand), "Noticeboard_Calendar", "Wednesday");
        Assert.True(game.Sees("NoticeboardPopup"));

        game.Follow("Close");
        // Four days after Wednesday is Sunday, the last cell of the week.
        game.MoveClock(TimeSpan.FromDays(4));
        game.Follow("NoticeboardButton", "Noticeboard_Calendar");
        Assert.Equal("Sun", game.Ask(() => DaysShowing("Today")));
    }

    [Fact]
    public void TodaysSellerIsGreyUntilSheIsInTheStreetAndThenLeadsToHer()
    {
        // A Monday morning: the inventor's day, before her helper's errand; until the pet's lesson is done she stays away.
        using var game = GameDriver.Settled(new() { Now = new(2026, 4, 13, 8, 0, 0, TimeSpan.Zero) });
        game.Run(() => TutorialManager.Reset(TutorialKeys.BigPet));
        game.Follow("NoticeboardButton", "Noticeboard_Calendar");
        // The picture is there but drawn with a material, which is what makes it grey; without one
        // it has its normal colours.
        Assert.True(game.Ask(() => TodaysVizud() is { Object.Active: true, Material: not null }));
        game.Follow("Monday");
        Assert.True(game.Sees("NoticeboardPopup"));

        game.Run(() => TutorialManager.ForceFinish(TutorialKeys.BigPet));
        game.Follow("Close", "NoticeboardButton", "Noticeboard_Calendar");
        Assert.True(game.Ask(() => TodaysVizud().Material is null));
        game.Follow("Monday");
        game.Wait(1.6);
        Assert.False(game.Sees("NoticeboardPopup"));
        // The camera must end within half a unit of the seller herself, sideways.
        Assert.InRange(
            game.Ask(() =>
                Camera.Main.Object.Position.X - NPCSellerController.Find(NPCSellerController.Inventor).Object.Position.X
            ),
            -0.5f,
            0.5f
        );
    }

    /// <summary>
    /// Single throws unless exactly one cell is marked as today, so a calendar with none or two
    /// fails here.
    /// </summary>
    static Picture TodaysVizud() =>
        Scenes
            .All<DayContainer>()
            .Single(cell => cell.Object.FindNamed("Today")!.Active)
            .Object.FindNamed("Vizud")!
            .Get<Picture>();

    [Fact]
    public void OnAClockMovedByTheTestersTodayIsThatClocksDay()
    {
        using var game = GameDriver.Settled(WednesdayAfternoon);
        // This shifts the game's own time by two days, from Wednesday to Friday, and leaves the
        // driver's clock alone.
        game.Run(() => NTimeManager.OverwriteCurrentTime(TimeSpan.FromDays(2)));
        game.Follow("NoticeboardButton", "Noticeboard_Calendar");
        Assert.Equal("Fri", game.Ask(() => DaysShowing("Today")));
    }
}
