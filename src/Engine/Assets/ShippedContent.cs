using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Xml;

namespace Sprillholm.Engine;

/// <summary>
/// Reads every data file, drawing and font, and every sound's header, of the content folder once, as the game starts. Most are read only when a screen
/// needs them, and one that a damaged install cut short would leave that screen, or the whole start, half built; this
/// way it stops the start with its name, the place and what was expected, as a broken file of the first scene does.
/// </summary>
public static class ShippedContent
{
    static (string Root, Task<(string File, string Fault)?> Faults)? reading;
    static int readings;

    /// <summary>How many times a reading of the data files, drawings and fonts was begun.</summary>
    internal static int Readings => Volatile.Read(ref readings);

    /// <summary>
    /// Starts reading the data files, drawings and fonts on other threads, for a host that has more to do before the
    /// game starts: <see cref="Check"/> then waits only for what is not read yet. They are read again when the content
    /// folder has changed since.
    /// </summary>
    public static void StartReading()
    {
        var root = ContentFolder.Root;
        Interlocked.Increment(ref readings);
        reading = (root, Task.Run(() => FirstFault(root)));
    }

    /// <exception cref="ContentException">The first file, in path order, that does not read.</exception>
    public static void Check()
    {
        var root = ContentFolder.Root;
        var started = reading;
        reading = null;
        if (started?.Root != root)
            Interlocked.Increment(ref readings);
        var fault = started?.Root == root ? started.Value.Faults.GetAwaiter().GetResult() : FirstFault(root);
        if (fault is var (file, problem))
            throw new ContentException($"{file}: {problem}");
        // A sound's header is all that finding it reads, and it throws for one that is cut short.
        foreach (var sound in ContentFolder.Files("audio", "*.ogg").Concat(ContentFolder.Files("audio", "*.wav")))
            SoundClip.Find(sound["audio/".Length..^".ogg".Length]);
    }

    static (string File, string Fault)? FirstFault(string root)
    {
        ConcurrentBag<(string File, string Fault)> faults = [];
        var files = new[] { "*.json", "*.svg", "*.ttf" }.SelectMany(pattern => ContentFolder.Files(root, "", pattern));
        Parallel.ForEach(
            files,
            file =>
            {
                if (FaultOf(Path.Combine(root, file)) is { } fault)
                    faults.Add((file, fault));
            }
        );
        return faults.IsEmpty ? null : faults.MinBy(fault => fault.File, StringComparer.Ordinal);
    }

    static string? FaultOf(string path)
    {
        try
        {
            if (path.EndsWith(".json", StringComparison.Ordinal))
                JsonDocument
                    .Parse(
                        File.ReadAllBytes(path),
                        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
                    )
                    .Dispose();
            else if (path.EndsWith(".ttf", StringComparison.Ordinal))
                return FontFault(File.ReadAllBytes(path));
            else
            {
                using var reader = XmlReader.Create(path);
                while (reader.Read()) { }
            }
            return null;
        }
        catch (Exception exception)
            when (exception is JsonException or XmlException or IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    // A font cut short still opens, and then draws no letter at all. Its head lists where each of its tables lies.
    static string? FontFault(byte[] font)
    {
        const int Head = 12,
            Entry = 16;
        var version = font.Length < Head ? 0 : BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version is not (0x00010000 or 0x74727565 or 0x4F54544F))
            return "expected a TrueType font";
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        if (font.Length < Head + Entry * tables)
            return "expected a whole TrueType font, but it ends inside its list of tables";
        for (var i = 0; i < tables; i++)
        {
            var entry = font.AsSpan(Head + Entry * i, Entry);
            var end =
                (long)BinaryPrimitives.ReadUInt32BigEndian(entry[8..])
                + BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if (end > font.Length)
                return $"expected a whole TrueType font, but it ends inside its table \"{Encoding.ASCII.GetString(entry[..4])}\"";
        }
        return null;
    }
}
