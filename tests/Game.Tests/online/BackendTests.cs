using static Sprillholm.Game.Tests.Online;

namespace Sprillholm.Game.Tests;

public class BackendTests
{
    [Fact]
    public void EventsWaitForTheStartAndKeepTheirOwnTime() =>
        Sandbox.Run(() =>
        {
            CloudBackendManager.SendEvents("First", [new("Level", 7L)]);
            // The clock moves between the two events so that the time of sending differs from the
            // time of Start, when the queue is delivered.
            Headless.MoveClock(TimeSpan.FromHours(1));
            CloudBackendManager.SendEvents("Second");
            Start();

            Assert.Equal(["OnOpenApp", "First", "Second"], Local.Analytics.Events.Select(sent => sent.Name));
            // The stamp is 10:10, when First was sent, not an hour later, when it went out. Three
            // common parameters come first and the event's own last, so Level appears twice: the
            // player's "0" and the event's 7.
            Assert.Equal(
                [
                    new("timeStamp", "2026-04-15 10:10:00.0000000"),
                    new("Level", "0"),
                    new("userID", ""),
                    new("Level", 7L),
                ],
                Local.Analytics.Events[1].Parameters
            );
            Assert.Equal("AppStart", Assert.Single(Local.EngineAnalytics.Events).Name);
            Assert.Equal("01:00:00", Local.Analytics.UserProperties["userTimeZone"]);
            Assert.Equal(LocalPush.Token, CloudBackendManager.tokenCM);
            Assert.DoesNotContain(Headless.LogLines, line => line.Contains(LocalPush.Token));
        });

    [Fact]
    public void WithoutItsDependenciesNoModuleStarts() =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("dependencies: 3");
            // The status has to be set before Start, which reads it to decide whether the modules
            // may begin.
            Local.DependencyStatus = 3;
            Start();
            Assert.False(CloudBackendManager.AnalyticsInitialized || CloudBackendManager.MessagingInitialized);
            Assert.Null(CloudBackendManager.Auth);
        });

    [Fact]
    public void OnlyAnErrorWithoutAMessageOfItsOwnIsReported() =>
        Sandbox.Run(() =>
        {
            Start();
            // Both errors are logged, but only NetworkRequestFailed is reported to analytics;
            // WrongPassword has a message of its own for the player.
            foreach (var error in new[] { ServiceError.WrongPassword, ServiceError.NetworkRequestFailed })
            {
                Headless.ExpectError($"{error}");
                Local.Auth.Force("SignIn", error);
                Email.SignInWithEmailAndPasswordAsync("bo@example.com", "turnip-soup", "");
                Settle();
            }
            var report = Assert.Single(Local.Analytics.Events, sent => sent.Name == "CloudException");
            Assert.Equal(new("Exception", "NetworkRequestFailed"), report.Parameters[^1]);
        });

    [Fact]
    public void TutorialProgressIsReportedOnLeavingUntilItIsComplete() =>
        Sandbox.Run(() =>
        {
            Start();
            Leave();
            TutorialManager.ForceFinish(TutorialKeys.Start);
            Leave();
            TutorialSteps.TutorialFinished.Value = true;
            Leave();
            // Three departures give two FTUE events: "false" before the first tutorial, "true"
            // after it, and none once all is finished. Index 3 is the event's first own parameter,
            // after the three common ones.
            Assert.Equal(
                ["false", "true"],
                Local.Analytics.Events.Where(sent => sent.Name == "FTUE").Select(sent => sent.Parameters[3].Value)
            );
            Assert.Equal(3, Local.Analytics.Events.Count(sent => sent.Name == "OnFocusApp"));

            static void Leave()
            {
                App.SetFocus(false);
                App.SetFocus(true);
            }
        });

    /// <summary>
    /// Only text inside an Audience object is taken. The array, the null and the broken JSON leave
    /// the segment empty, and Other, outside Audience, is never stored.
    /// </summary>
    [Theory]
    [InlineData("""{"Audience":{"Segment":"A"},"Quorvath":{"Other":"B"}}""", "A")]
    [InlineData("""{"Audience":{"CollectionN":"[]","Segment":"A"}}""", "A")]
    [InlineData("""{"Audience":["Segment"]}""", "")]
    [InlineData("""{"Audience":{"Segment":null}}""", "")]
    [InlineData("{", "")]
    public void TheUserNodeSetsSegmentsButNeverTheSave(string node, string segment) =>
        Sandbox.Run(() =>
        {
            Start();
            SaveManager.Serialize();
            // The backup is taken after Serialize, so it holds the current state and any later
            // difference comes from the node.
            var save = SaveManager.MakeBackup();
            Local.Database.Set($"Users/{Device.Id}", node);
            Settle();
            Assert.Equal(segment, Preferences.GetString("Segment"));
            Assert.Equal(segment, Local.Analytics.UserProperties.GetValueOrDefault("Segment", ""));
            Assert.Equal((save, false), (SaveManager.MakeBackup(), Preferences.Has("Other")));
        });

    [Theory]
    [InlineData(30, 2)]
    [InlineData(12, 0)]
    public void AttributionConnectsAnAdultAtStartAndOnResume(int age, int connections) =>
        Sandbox.Run(() =>
        {
            CCPA.PlayerAge = age;
            var manager = new AttributionManager().Spawn();
            manager.Run(manager.FirstConnect(true, null));
            foreach (var _ in Enumerable.Range(0, 2))
            {
                App.SetPaused(true);
                App.SetPaused(false);
                Headless.Wait(2);
            }
            var service = (LocalAttributionService)AttributionManager.Service;
            service.Report(new PurchaseReport("gems"));
            // For age 30, one first connect and two resumes give two connections in all, and
            // connections / 2 makes that one report. For age 12 both are 0 and tracking is
            // stopped, as 12 is below 16.
            Assert.Equal(
                (connections, connections / 2, age < 16),
                (service.Connections.Count, service.Reports.Count, AttributionManager.Tracking.Stopped)
            );
        });
}
