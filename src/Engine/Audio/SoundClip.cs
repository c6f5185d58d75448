using System.Collections.Concurrent;

namespace Sprillholm.Engine;

/// <summary>
/// A recording in "content/audio". Finding one reads only its header. A short one is decoded whole when first heard; a
/// long one, music, is decoded a little at a time by each playback.
/// </summary>
public sealed class SoundClip
{
    const float StreamedFromSeconds = 10;

    // Content read while the window opens names sounds on another thread: one instance for each name, whichever asks first.
    static readonly ConcurrentDictionary<string, SoundClip> found = [];

    readonly string file;
    Task? decoding;
    short[] samples = [];
    volatile int samplesReady;

    SoundClip(string name, string file)
    {
        (Name, this.file) = (name, file);
        try
        {
            using var stream = File.OpenRead(ContentFolder.PathOf(file));
            Format = IsOgg ? OggFile.ReadFormat(stream) : WavFile.ReadFormat(stream);
            if (Format is not { Channels: 1 or 2, SampleRate: > 0, Frames: > 0 })
                throw new InvalidDataException("expected mono or stereo sound");
        }
        catch (Exception exception) when (exception is InvalidDataException or EndOfStreamException)
        {
            throw new ContentException($"{file}: {exception.Message}");
        }
    }

    /// <summary>Its path under the audio folder, without the extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Format.Frames / Format.SampleRate;

    internal SoundFormat Format { get; }

    /// <summary>How many frames, from the start, can be heard so far.</summary>
    internal int FramesReady => samplesReady / Format.Channels;

    /// <summary>Whether each playback decodes its own way through the file, rather than sharing decoded samples.</summary>
    internal bool IsStreamed => IsOgg && Length > StreamedFromSeconds;

    bool IsOgg => file.EndsWith(".ogg", StringComparison.Ordinal);

    /// <summary>The Ogg or WAV file of this name; the same instance each time.</summary>
    public static SoundClip? Find(string name)
    {
        if (found.TryGetValue(name, out var clip))
            return clip;
        string[] files = [$"audio/{name}.ogg", $"audio/{name}.wav"];
        return files.FirstOrDefault(file => File.Exists(ContentFolder.PathOf(file))) is { } file
            ? found.GetOrAdd(name, static (name, file) => new(name, file), file)
            : null;
    }

    /// <summary>Starts decoding on another thread, the first time it is asked; a streamed clip needs nothing.</summary>
    public Task Prepare() => decoding ??= IsStreamed ? Task.CompletedTask : Task.Run(Decode);

    /// <summary>A stream of its own for one playback of a streamed clip.</summary>
    internal OggStream OpenStream() => new(file, Format);

    /// <summary>The left and right sample of a frame that is ready.</summary>
    internal Vector2 FrameAt(int frame) =>
        new Vector2(samples[frame * Format.Channels], samples[(frame + 1) * Format.Channels - 1]) / short.MaxValue;

    void Decode()
    {
        samples = new short[Format.Frames * Format.Channels];
        try
        {
            using var stream = File.OpenRead(ContentFolder.PathOf(file));
            if (IsOgg)
                OggFile.Decode(stream, samples, ready => samplesReady = ready);
            else
                WavFile.Decode(stream, samples);
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Error($"{file} could not be decoded: {exception.Message}"));
        }
        // What could not be read stays silent, so that the clip still ends on time.
        samplesReady = samples.Length;
    }
}
