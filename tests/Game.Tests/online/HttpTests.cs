/*
 * Sends requests through HttpRequestCore and checks what goes over the wire and what comes back.
 * Most tests talk to a LoopbackServer whose Reply is set beforehand, and Exchange plays frames
 * until the callback has delivered the finished WebRequest. The server queues a request before it
 * answers, so once Exchange returns, the last entry in Requests is the one just sent. The final
 * test uses local sites instead, where frames are stepped by hand.
 */
using static Sprillholm.Game.Tests.LoopbackServer;

namespace Sprillholm.Game.Tests;

public class HttpTests
{
    [Fact]
    public void EachKindOfRequestReachesARealServerAsItWasBuilt() =>
        Sandbox.Run(() =>
        {
            // The reply holds two characters outside ASCII, six characters in eight bytes, so the
            // text only matches if the answer is decoded as UTF-8.
            using var server = new LoopbackServer { Reply = Http(200, "¡hola!") };
            var http = new HttpRequestCore().Spawn();
            WebForm form = new() { { "name", "a b&ñ" } };
            FormSection[] sections = [new("note", "a b&c"), new("save", [49, 50], "save.json")];
            string Sent(Action<Action<WebRequest>> send)
            {
                Assert.Equal("¡hola!", Exchange(send).Text);
                return server.Requests.Last();
            }

            http.HTTPGET(server.Url, null);
            Assert.StartsWith("GET /x HTTP", Sent(done => http.HTTPGET($"{server.Url}/x", [], done)));
            Assert.StartsWith(
                "GET /x?a=1&b=x%20y%26z HTTP",
                Sent(done => http.HTTPGET($"{server.Url}/x", new() { ["a"] = "1", ["b"] = "x y&z" }, done))
            );
            var post = Sent(done => http.HTTPPOST(server.Url, form, done));
            // A form writes a space as + and ñ as its two UTF-8 bytes, %C3%B1, while the query
            // string above writes a space as %20.
            Assert.Matches("(?s)^POST .*x-www-form-urlencoded.*\nname=a\\+b%26%C3%B1$", post);
            Assert.Equal(post.Replace("POST", "PATCH"), Sent(done => http.HTTPPATCH(server.Url, form, done)));
            // Sections travel unescaped, and the bytes 49 and 50 arrive as the text 12. The server
            // joins head lines with a bare \n but leaves the body as it came, hence the \r\n here.
            Assert.Matches(
                "(?s)^PATCH .*multipart/form-data.*name=note\r\n\r\na b&c.*filename=save.json.*\r\n12\r\n",
                Sent(done => http.HTTPPATCH(server.Url, sections, done))
            );
            var withHeader = Sent(done =>
                http.HTTPPOST(server.Url, form, new Dictionary<string, string> { ["X-Mood"] = "sunny" }, done)
            );
            Assert.Contains("\nX-Mood: sunny\n", withHeader);
            // The helper sends the headers its caller gives, and no others.
            Assert.Equal(6, server.Requests.Count);
            // The last request is left out because it alone was given X-Mood.
            Assert.All(server.Requests.SkipLast(1), sent => Assert.DoesNotContain("X-Mood", sent));
            Assert.All(server.Requests, sent => Assert.DoesNotContain("Accept-Language", sent));
        });

    /// <summary>
    /// A 404 or 500 keeps its status but not its two-byte body. An answer cut short, here 7 bytes
    /// of a promised 99, counts as a connection error with status 0, although its head said 200.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 404 Gone\r\nContent-Length: 2\r\n\r\n{}", WebResult.ProtocolError, 404)]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 2\r\n\r\n{}", WebResult.ProtocolError, 500)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\n{\"cut\":", WebResult.ConnectionError, 0)]
    [InlineData("not even HTTP\r\n\r\n", WebResult.ConnectionError, 0)]
    [InlineData("", WebResult.ConnectionError, 0)]
    [InlineData(Silence, WebResult.ConnectionError, 0)]
    public void AFailedRequestIsDoneAndEmpty(string reply, WebResult result, int status) =>
        Sandbox.Run(() =>
        {
            using var server = new LoopbackServer { Reply = reply };
            // The silent server never answers, so only the timeout can end this case, and 0.3
            // seconds keeps it short.
            if (reply == Silence)
                WebTransport.Timeout = TimeSpan.FromSeconds(0.3);
            var request = Exchange(done => new HttpRequestCore().Spawn().HTTPGET(server.Url, done));
            Assert.Equal((result, status, true, ""), (request.Result, request.Status, request.IsDone, request.Text));
            Assert.Equal(reply == Silence, request.Error!.Contains("timed out"));
        });

    [Fact]
    public void AnAnswerLargerThanAnyTheGameWantsIsNotReadToTheEnd() =>
        Sandbox.Run(() =>
        {
            // One byte over the limit is enough: the request fails and keeps none of the data.
            using var server = new LoopbackServer
            {
                Reply = Http(200, new string('x', WebTransport.LargestAnswer + 1)),
            };
            var request = Exchange(done => new HttpRequestCore().Spawn().HTTPGET(server.Url, done));
            Assert.Equal((WebResult.ConnectionError, 0), (request.Result, request.Data.Length));
        });

    [Fact]
    public void ALocalAnswerComesOnTheNextFrameUnlessTheHelperHasGone() =>
        Sandbox.Run(() =>
        {
            var (kept, gone) = (new HttpRequestCore().Spawn(), new HttpRequestCore().Spawn());
            List<string> answered = [];
            kept.HTTPGET($"{WebHosts.Of("studio")}/nothing", request => answered.Add($"kept {request.Status}"));
            kept.HTTPGET("file:///etc/hosts", request => answered.Add($"file {request.Result}"));
            gone.HTTPGET($"{WebHosts.Of("studio")}/nothing", _ => answered.Add("gone"));
            // The helper is switched off after sending but before the frame that would answer, so
            // its callback must stay unheard.
            gone.Object.Active = false;
            Assert.Empty(answered);
            Headless.Step();
            Assert.Equal(["kept 404", "file ConnectionError"], answered);
        });

    /// <summary>
    /// Hands a callback to the given send and returns the request that the callback receives.
    /// </summary>
    static WebRequest Exchange(Action<Action<WebRequest>> send)
    {
        WebRequest? answer = null;
        send(request => answer = request);
        Await(() => answer is not null);
        return answer!;
    }
}
