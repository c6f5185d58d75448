using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Sprillholm.Engine;

/// <summary>The SVG files, each parsed once, by any thread, into a picture that is cheap to keep and to replay.</summary>
public static class Drawings
{
    static readonly ConcurrentDictionary<string, Lazy<SKPicture>> parsed = [];

    /// <summary>Parses every drawing on an idle thread, so that no screen has to wait for its own.</summary>
    public static void WarmUp() =>
        new Thread(() =>
        {
            foreach (var file in ContentFolder.Files("art", "*.svg"))
            {
                try
                {
                    Of(file);
                }
                catch (ContentException)
                {
                    // Thrown again, and reported, when something draws it.
                }
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();

    internal static SKPicture Of(string file) => parsed.GetOrAdd(file, static path => new(() => Parse(path))).Value;

    static SKPicture Parse(string file)
    {
        try
        {
            // Recorded anew, so that the parser's document, many times the picture's size, can go.
            using var svg = SKSvg.CreateFromFile(ContentFolder.PathOf(file));
            var drawing = svg.Picture ?? throw new ContentException($"{file}: it draws nothing");
            using var recorder = new SKPictureRecorder();
            drawing.Playback(recorder.BeginRecording(drawing.CullRect));
            return recorder.EndRecording();
        }
        catch (System.Xml.XmlException exception)
        {
            throw new ContentException($"{file}: {exception.Message}");
        }
    }
}
