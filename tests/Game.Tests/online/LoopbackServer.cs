using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Sprillholm.Game.Tests;

/// <summary>A real server on 127.0.0.1 that writes whatever it is told to, well formed or not.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>As a reply: keep the line open and say nothing.</summary>
    public const string Silence = "silence";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Url { get; }
    public string Reply { get; set; } = Http(200, "");

    /// <summary>Each as it came down the wire, head and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public static string Http(int status, string body, int missingBytes = 0) =>
        $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body) + missingBytes}\r\n\r\n{body}";

    /// <summary>Plays frames at about the pace of the wall clock, which is the one that sockets keep.</summary>
    public static void Await(Func<bool> condition) => Headless.WaitInRealTime(condition);

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
            var (head, body) = ("", Array.Empty<char>());
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
            {
                head += line + "\n";
                if (line.Split(": ") is ["Content-Length", var length])
                    body = new char[int.Parse(length)];
            }
            if (body.Length > 0)
                await reader.ReadBlockAsync(body);
            Requests.Enqueue($"{head}\n{new string(body)}");
            if (Reply == Silence)
                await reader.ReadToEndAsync();
            else
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(Reply));
        }
    }
}
