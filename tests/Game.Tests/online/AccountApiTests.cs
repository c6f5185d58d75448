/*
 * Drives the account API client first against a loopback server with canned HTTP replies, then
 * against the local backend, which keeps user records. Both tests hold an outcome text that
 * changes only when a callback runs, so a call that got no usable answer can be told from a
 * refusal.
 */
using static Sprillholm.Game.Tests.LoopbackServer;

namespace Sprillholm.Game.Tests;

public class AccountApiTests
{
    const string Token = "a-secret-token";

    /// <summary>
    /// An empty expectation means neither callback ran. A complete refusal still counts as an
    /// answer, but an error status, a short or unparsable body, or silence does not.
    /// </summary>
    [Theory]
    [InlineData(200, """{"data":{"createUser":true}}""", 0, "created")]
    [InlineData(200, """{"data":{"createUser":false}}""", 0, "refused")]
    [InlineData(200, """{"data":null,"errors":[{"message":"no"}]}""", 0, "refused")]
    [InlineData(401, """{"data":{"createUser":true}}""", 0, "")]
    [InlineData(503, "", 0, "")]
    [InlineData(200, """{"data":{"createUser":true}}""", 10, "")]
    [InlineData(200, """{"data":{"createUser":tr""", 0, "")]
    [InlineData(200, "<html>Sign in to the wifi</html>", 0, "")]
    [InlineData(200, Silence, 0, "")]
    public void OnlyAWholeAnswerFromARealServerReachesACallback(
        int status,
        string body,
        int missingBytes,
        string expected
    ) =>
        Sandbox.Run(() =>
        {
            using var server = new LoopbackServer { Reply = body == Silence ? body : Http(status, body, missingBytes) };
            if (body == Silence)
                WebTransport.Timeout = TimeSpan.FromSeconds(0.3);
            Online.UseHost("accounts", server.Url);
            GraphqlServices.AuthToken = Token;
            var outcome = "";

            new GraphqlServices()
                .Spawn()
                .CreateUserMutation("", "bo@example.com", () => outcome = "created", () => outcome = "refused");
            // A failed call runs no callback, so the log line is the other way for this wait to
            // end.
            Await(() => outcome != "" || Headless.LogLines.Exists(line => line.StartsWith("CreateUser failed")));

            Assert.Equal(expected, outcome);
            Assert.DoesNotContain(Headless.LogLines, line => line.Contains(Token));
            // The empty name passed in goes out as a guest name, whose last digit the pattern
            // leaves open.
            if (body != Silence)
                Assert.Matches(
                    $"(?s)^POST /graphql .*Authorization: Bearer {Token}\n.*\"payload\":{{\"name\":\"guest177624420\\d\",\"email\":\"bo@example.com\"",
                    server.Requests.Single()
                );
        });

    [Fact]
    public void TheLocalServiceKeepsARecordForWhoeverShowsTheirToken() =>
        Sandbox.Run(() =>
        {
            Online.Start();
            Online.Backend.SignInAnonymously();
            Online.Settle();
            var api = GraphqlServices.Instance!;
            // Settles before asking, so that earlier changes are finished, and again afterwards,
            // so that the reply has arrived.
            string Current()
            {
                Online.Settle();
                var answer = "no answer";
                api.CurrentUserQuery(user => answer = $"{user.name} {user.raw}", () => answer = "nobody");
                Online.Settle();
                return answer;
            }

            Assert.Equal("no answer", Current());
            Assert.Equal(2, Online.Local.Auth.Requests.Count(name => name == "GetIdToken"));
            GraphqlServices.AuthToken = "forged";
            Assert.Equal("no answer", Current());

            Online.Local.Auth.GetIdToken(token => GraphqlServices.AuthToken = token.Value);
            // A valid token without a record gives "nobody", while the two calls above, made
            // without one, ran neither callback.
            Assert.Equal("nobody", Current());
            api.CreateUserMutation("Bo", "bo@example.com", null, null);
            api.ChangeUser("Bea", "bo@example.com", "", "notes", null, null);
            Assert.Equal("Bea notes", Current());
            api.ScheduleUserDelete(Assert.True);
            Assert.Equal("nobody", Current());
        });
}
