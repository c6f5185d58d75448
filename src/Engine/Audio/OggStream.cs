using NVorbis;

namespace Sprillholm.Engine;

/// <summary>
/// Decodes a long recording a stretch at a time, on the sound device's thread, so that music never sits in memory
/// whole. Each playback has its own, since two may be at different places in one clip.
/// </summary>
sealed class OggStream(string file, SoundFormat format) : IDisposable
{
    // About a fifth of a second: a few device buffers' worth, decoded in well under one.
    const int StretchFrames = 8192;

    readonly float[] stretch = new float[StretchFrames * format.Channels];
    VorbisReader? reader;
    bool failed;

    // The frames of the clip that the stretch holds: [first, first + count).
    int first,
        count;

    /// <summary>The left and right sample of a frame, decoding on when the stretch does not hold it.</summary>
    public Vector2 FrameAt(int frame)
    {
        if (frame < first || frame >= first + count)
            Fill(frame);
        var at = (frame - first) * format.Channels;
        return new(stretch[at], stretch[at + format.Channels - 1]);
    }

    public void Dispose() => reader?.Dispose();

    void Decode(bool follows)
    {
        if (reader is null)
        {
            reader = new(File.OpenRead(ContentFolder.PathOf(file)), closeOnDispose: true);
            // The decoder cannot seek before it has read its first page of sound.
            follows = first == 0;
            if (!follows)
                reader.ReadSamples(stretch, 0, format.Channels);
        }
        if (!follows)
            reader.SeekTo(first);
        var channels = format.Channels;
        while (
            count < StretchFrames
            && reader.ReadSamples(stretch, count * channels, (StretchFrames - count) * channels) is > 0 and var read
        )
            count += read / channels;
    }

    void Fill(int frame)
    {
        var follows = reader is not null && frame == first + count;
        (first, count) = (frame, 0);
        try
        {
            if (!failed)
                Decode(follows);
        }
        catch (Exception exception)
        {
            failed = true;
            MainThread.Post(() => Log.Error($"{file} could not be decoded: {exception.Message}"));
        }
        // What cannot be read stays silent, so that the clip still ends on time.
        if (count == 0)
        {
            Array.Clear(stretch);
            count = StretchFrames;
        }
    }
}
