/*
 * Downloads a tab as a coroutine: nothing starts until the caller steps through DownloadSheet,
 * which then polls the running Fetch task once per frame. Fetch reports its share through a
 * captured variable that the loop passes to the progress bar. The end is a call to done, a logged
 * error, or silence after a cancel.
 */
using System.Text;

namespace TarvelFramework;

/// <summary>Fetches one tab of a spreadsheet as CSV. The client's base address is the spreadsheet service.</summary>
public sealed class SheetDownload(HttpClient client)
{
    /// <summary>The progress bar cancels by answering true. A failure is logged, and <paramref name="done"/> is not called.</summary>
    public IEnumerable<Wait> DownloadSheet(
        string docsId,
        string sheetId,
        Action<string> done,
        Func<float, bool>? progressbar = null,
        string range = ""
    )
    {
        var url =
            $"/spreadsheets/d/{Uri.EscapeDataString(docsId)}/export?format=csv&gid={Uri.EscapeDataString(sheetId)}"
            + (string.IsNullOrEmpty(range) ? "" : "&range=" + Uri.EscapeDataString(range));
        using var cancel = new CancellationTokenSource();
        var progress = 0f;
        var download = Fetch(url, share => progress = share, cancel.Token);
        while (true)
        {
            // Read once per pass, so the bar is shown 1 before the loop ends.
            var finished = download.IsCompleted;
            if (progressbar?.Invoke(finished ? 1 : progress) == true)
            {
                cancel.Cancel();
                yield break;
            }
            if (finished)
                break;
            yield return Wait.NextFrame;
        }

        // A cancelled task, such as a timeout, has no Exception, so the answer is then null.
        var answer = download.IsCompletedSuccessfully
            ? download.Result
            : download.Exception?.GetBaseException().Message;
        // A reply can succeed and still be a web page, which opens with "<!" as in "<!DOCTYPE
        // html>", and not CSV.
        if (download.IsCompletedSuccessfully && !download.Result.StartsWith("<!", StringComparison.Ordinal))
            done(download.Result);
        else
            Log.Error(
                $"The sheet could not be downloaded.\nURL:{client.BaseAddress?.GetLeftPart(UriPartial.Authority)}{url}\n{answer}"
            );
    }

    async Task<string> Fetch(string url, Action<float> report, CancellationToken cancel)
    {
        // Returning at the headers lets the body arrive in chunks, which progress depends on.
        using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(cancel);
        using var received = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await body.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            // Without a stated length the bar stays at 0 until the end.
            if (response.Content.Headers.ContentLength is > 0 and var total)
                report((float)received.Length / total);
        }
        // Decoded whole, since a chunk may end inside a multi-byte character.
        return Encoding.UTF8.GetString(received.ToArray());
    }
}
