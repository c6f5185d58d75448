namespace Sprillholm.Play.Tests;

public class CalendarJourney
{
    static readonly RunSetup WednesdayAfternoon = new() { Now = new(2026, 4, 15, 15, 0, 0, TimeSpan.Zero) };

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

        game.Run(() => SellerVariables.InventorLeft.Value = SellerVariables.MapSellerLeft.Value = true);
        game.Run(() => Furnishing.LookAt(-13, 3));
        game.Follow(nameof(NoticeboardStand), "Noticeboard_Calendar", "Wednesday");
        Assert.True(game.Sees("NoticeboardPopup"));

        game.Follow("Close");
        game.MoveClock(TimeSpan.FromDays(4));
        game.Follow("NoticeboardButton", "Noticeboard_Calendar");
        Assert.Equal("Sun", game.Ask(() => DaysShowing("Today")));
    }

    [Fact]
    public void OnAClockMovedByTheTestersTodayIsThatClocksDay()
    {
        using var game = GameDriver.Settled(WednesdayAfternoon);
        game.Run(() => NTimeManager.OverwriteCurrentTime(TimeSpan.FromDays(2)));
        game.Follow("NoticeboardButton", "Noticeboard_Calendar");
        Assert.Equal("Fri", game.Ask(() => DaysShowing("Today")));
    }
}
