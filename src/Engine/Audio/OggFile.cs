using System.Buffers.Binary;
using NVorbis;

namespace Sprillholm.Engine;

/// <summary>Reads Ogg Vorbis files.</summary>
static class OggFile
{
    const int LargestPage = 65307;

    /// <summary>Looks only at the first page, which has the format, and the last, which counts the frames.</summary>
    public static SoundFormat ReadFormat(Stream file)
    {
        Span<byte> head = stackalloc byte[44];
        file.ReadExactly(head);
        var tail = new byte[Math.Min(file.Length, LargestPage)];
        file.Position = file.Length - tail.Length;
        file.ReadExactly(tail);

        // The capture pattern, the version and the flag for the end of the stream, alone or on a continued packet.
        var lastPage = Math.Max(tail.LastIndexOf("OggS\0\u0004"u8), tail.LastIndexOf("OggS\0\u0005"u8));
        if (!head[29..].StartsWith("vorbis"u8) || lastPage < 0 || lastPage + 14 > tail.Length)
            throw new InvalidDataException("expected a whole Ogg Vorbis stream");
        return new(
            Channels: head[39],
            SampleRate: BinaryPrimitives.ReadInt32LittleEndian(head[40..]),
            Frames: (int)BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6))
        );
    }

    /// <summary>Fills the samples in order, reporting how many are ready so that music can start before the end.</summary>
    public static void Decode(Stream file, short[] samples, Action<int> progress)
    {
        using var reader = new VorbisReader(file, closeOnDispose: false);
        var block = new float[8192];
        var done = 0;
        while (
            done < samples.Length
            && reader.ReadSamples(block, 0, Math.Min(block.Length, samples.Length - done)) is > 0 and var count
        )
        {
            foreach (var sample in block.AsSpan(0, count))
                samples[done++] = (short)(sample * short.MaxValue);
            progress(done);
        }
    }
}
