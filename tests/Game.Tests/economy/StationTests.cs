/*
 * Covers crafting stations and what surrounds them: the text of a duration, collecting a saved
 * result, the end time of a job, paying for a recipe and mixing hair dyes. The station and recipe
 * tests start the game inside Sandbox.Run because they use its shared jobs and wallet, while the
 * dye test works on plain values.
 */
namespace Sprillholm.Game.Tests;

public class StationTests
{
    [Theory]
    [InlineData(59, "59:00")]
    [InlineData(60, "1H:00M")]
    [InlineData(90, "1H:30M")]
    [InlineData(25 * 60, "1d 1h")]
    [InlineData(7.5, "7:30")]
    public void Durations_switch_to_hours_at_the_hour_and_to_days_at_the_day(double minutes, string text) =>
        Sandbox.Run(() => Assert.Equal(text, StationTime.Format(TimeSpan.FromMinutes(minutes))));

    /// <summary>
    /// Text that is no usable result still occupies the station. The first Collect hands back an
    /// empty result with CraftAmount 0 and frees it, so bad data cannot block the station, and the
    /// next Collect gives null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("{\"ItemData\":")]
    [InlineData("[1]")]
    public void An_unreadable_result_yields_nothing_and_frees_the_station(string saved) =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var job = StationJobs.Carpenter;
            job.ResultJson = saved;
            Assert.False(job.IsFree);
            Assert.Equal(0, job.Collect()!.CraftAmount);
            Assert.True(job.IsFree);
            Assert.Null(job.Collect());
        });

    [Fact]
    public void A_job_whose_end_was_set_while_the_clock_ran_ahead_ends_no_later_than_its_length_from_now() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var job = StationJobs.Carpenter;
            job.Start(new(), TimeSpan.FromMinutes(30));
            // Start has to come first, as it supplies the 30 minutes that cap the wait. An end 74
            // years away then reads as 30 minutes from now, within 0.01 of a minute.
            job.TimerDate = NTimeManager.CurrentTime.AddYears(74);
            Assert.Equal(30, TimerUtils.TimeUntil(job.TimerDate).TotalMinutes, 0.01);
        });

    /// <summary>
    /// The wallet holds 10 Coins and 5 Threads. At 6 Threads the Coins would suffice, yet they must
    /// stay at 10; at 5 both balances reach 0.
    /// </summary>
    [Theory]
    [InlineData("Threads", 5, true)]
    [InlineData("Threads", 6, false)]
    [InlineData("Buttons", 1, false)]
    [InlineData("", 0, true)]
    public void A_recipe_is_paid_whole_or_not_at_all(string second, int cost, bool paid) =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            var wallet = GameManager.CurrencyManager;
            (wallet.Coins, wallet.Threads) = (10, 5);
            var recipe = new Recipe(wallet.GemsData, "", 1, [new("Coins", 10), new(second, cost)]);
            Assert.Equal(paid, recipe.TryPay());
            Assert.Equal(paid ? (0, 5 - cost) : (10, 5), (wallet.Coins, wallet.Threads));
        });

    [Fact]
    public void With_two_colours_the_middle_column_dyes_the_tips()
    {
        var (plain, red, blue) = (Colour.White, new Colour(1, 0, 0), new Colour(0, 0, 1));
        var three = new HairMix(plain, plain, plain, SprillCharacterData.HairStyle.SingleColor).With(
            ColorPosition.Middle,
            red
        );
        Assert.Equal([plain, red, plain], three.Dyes);
        // Clearing the bottom colour leaves two dyes, and the middle one now colours the tips.
        // Both calls below start from the same two, so With must return a new mix and leave this
        // one unchanged.
        var two = three.With(ColorPosition.Bottom, null);
        Assert.Equal([plain, red], two.Dyes);
        Assert.Equal([plain, blue], two.With(ColorPosition.Middle, blue).Dyes);
        Assert.Equal([plain, red, blue], two.With(ColorPosition.Bottom, blue).Dyes);
    }
}
