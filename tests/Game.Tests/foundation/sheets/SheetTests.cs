/*
 * Covers the way of a sheet from download to lookup: SheetDownload fetches the text, CsvReader
 * splits it into rows, and AddRows turns them into typed entries of a table such as
 * TimerSkipCosts. Faults are reported with file and line, so the line numbers CsvReader counts
 * have to match what an editor shows. FixedAnswer stands in for the network, which keeps the
 * download test free of any real request.
 */
using System.Net;

namespace Sprillholm.Game.Tests;

public class SheetTests
{
    /// <summary>
    /// Rows are printed as [a|b]. Any of the three line endings closes a row, blank lines give
    /// none, and a trailing comma adds an empty field. A quote inside a field also opens a quoted
    /// stretch, so the comma in c"d,"e is text.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n\r\n c,d\n", "[a|b][c|d]")]
    [InlineData(" a, b ", "[ a| b ]")]
    [InlineData("\"a,\n\"\"b\"\"\",c\"d,\"e", "[a,\n\"b\"|cd,e]")]
    [InlineData("a,\"b\"", "[a|b]")]
    [InlineData("a\rb,", "[a][b|]")]
    [InlineData("\n", "")]
    public void CsvSplitsIntoRowsAndFields(string csv, string rows) =>
        Assert.Equal(rows, string.Concat(CsvReader.Parse(csv).Select(row => $"[{string.Join('|', row)}]")));

    // What an editor shows: lines from 1, the header's and blank ones included, and a quoted line break counted.
    [Fact]
    public void EachRowKnowsTheLineItStartsOn() =>
        Assert.Equal(
            [1, 3, 5, 7],
            CsvReader.ParseRows("key,en\n\nA,\"one\ntwo\"\r\nB,x\r\n\rC,y\n").ConvertAll(row => row.Line)
        );

    /// <summary>
    /// The row chosen is the first whose hoursLeft lies above the time left: 3 falls under the row
    /// for 4, but 4 itself already costs the 60 of the row for 24. Past the last row, the last
    /// price holds.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(3, 25)]
    [InlineData(4, 60)]
    [InlineData(30, 60)]
    public void ASkipCostsWhatTheNextRowUpSays(int hoursLeft, int gems)
    {
        var sheet = new TimerSkipCosts();
        // With no rows loaded there is still a price, 99.
        Assert.Equal(99, sheet.GetGemsCost(hoursLeft));
        // The columns are deliberately out of order, since cells are matched by header name.
        sheet.AddRows(new("skips.csv", "gemsCost,key,hoursLeft\n10,0,1\n25,1,4\n60,2,24\n"));
        Assert.Equal(gems, sheet.GetGemsCost(hoursLeft));
    }

    [Theory]
    [InlineData("key,gems\n0,1", "line 1: expected a column of FloorCostsDefinition, not \"gems\"")]
    [InlineData("key,gemsCost\n0,1.5", "line 2: expected Int32 in \"gemsCost\", not \"1.5\"")]
    [InlineData("key,gemsCost\n0", "line 2: expected 2 cells, not 1")]
    [InlineData("key,gemsCost\n0,\n\n0,2", "line 4: expected a new key, but 0 is taken")]
    public void ABrokenSheetNamesThePlace(string csv, string fault) =>
        Assert.Equal(
            $"floors.csv, {fault}.",
            Assert.Throws<ContentException>(() => new FloorCosts().AddRows(new("floors.csv", csv))).Message
        );

    /// <summary>
    /// A web page sent with status 200 is refused like a 404; the callback is then not called and
    /// received stays null.
    /// </summary>
    [Theory]
    [InlineData(200, "a,b", true)]
    [InlineData(200, "<!DOCTYPE html>", false)]
    [InlineData(404, "no such sheet", false)]
    public void OnlyCsvIsDelivered(int status, string body, bool delivered) =>
        Sandbox.Run(() =>
        {
            if (!delivered)
                Headless.ExpectError(
                    "could not be downloaded.\nURL:https://sheets.example/spreadsheets/d/doc/export?format=csv&gid=7"
                );
            var client = new HttpClient(new FixedAnswer(status, body)) { BaseAddress = new("https://sheets.example") };
            string? received = null;
            // The download is a routine that needs a running object to advance it; the spawned
            // clock serves as that host.
            var download = new NTimeManager()
                .Spawn()
                .Run(new SheetDownload(client).DownloadSheet("doc", "7", text => received = text));
            Headless.WaitUntil(() => !download.IsRunning);
            Assert.Equal(delivered ? body : null, received);
        });

    sealed class FixedAnswer(int status, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) });
    }
}
