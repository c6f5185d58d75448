using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml;

namespace Sprillholm.Engine;

/// <summary>
/// Reads every data file and drawing, and every sound's header, of the content folder once, as the game starts. Most are read only when a screen
/// needs them, and one that a damaged install cut short would leave that screen, or the whole start, half built; this
/// way it stops the start with its name, the place and what was expected, as a broken file of the first scene does.
/// </summary>
public static class ShippedContent
{
    /// <exception cref="ContentException">The first file, in path order, that does not read.</exception>
    public static void Check()
    {
        ConcurrentBag<(string File, string Fault)> faults = [];
        var files = ContentFolder.Files("", "*.json").Concat(ContentFolder.Files("", "*.svg"));
        Parallel.ForEach(
            files,
            file =>
            {
                if (FaultOf(file) is { } fault)
                    faults.Add((file, fault));
            }
        );
        if (!faults.IsEmpty)
        {
            var (file, problem) = faults.MinBy(fault => fault.File, StringComparer.Ordinal);
            throw new ContentException($"{file}: {problem}");
        }
        // A sound's header is all that finding it reads, and it throws for one that is cut short.
        foreach (var sound in ContentFolder.Files("audio", "*.ogg").Concat(ContentFolder.Files("audio", "*.wav")))
            SoundClip.Find(sound["audio/".Length..^".ogg".Length]);
    }

    static string? FaultOf(string file)
    {
        try
        {
            if (file.EndsWith(".json", StringComparison.Ordinal))
                JsonDocument
                    .Parse(
                        File.ReadAllBytes(ContentFolder.PathOf(file)),
                        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
                    )
                    .Dispose();
            else
            {
                using var reader = XmlReader.Create(ContentFolder.PathOf(file));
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
}
