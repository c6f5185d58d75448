/*
 * Walks the tagged chunks of a WAV file to learn its shape and where its sound starts. Decode
 * repeats that walk to place the stream, then fills the caller's array, which has to be sized from
 * the same format.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Sprillholm.Engine;

/// <summary>Reads WAV files of 16-bit samples.</summary>
static class WavFile
{
    /// <summary>Reads the header and leaves the stream at the first sample.</summary>
    public static SoundFormat ReadFormat(Stream file)
    {
        var reader = new BinaryReader(file);
        if (ReadTag(reader) != "RIFF")
            throw new InvalidDataException("expected a WAV header");
        file.Position = 12;

        int channels = 0,
            sampleRate = 0;
        while (true)
        {
            // A file that ends before any sound is found leaves this loop by the
            // EndOfStreamException of ReadUInt32.
            var (tag, size) = (ReadTag(reader), reader.ReadUInt32());
            var start = file.Position;
            if (tag == "data" && channels > 0)
                return new(channels, sampleRate, (int)(Math.Min(size, file.Length - start) / sizeof(short) / channels));
            if (tag == "fmt ")
            {
                (var encoding, channels, sampleRate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
                file.Position = start + 14;
                if (encoding != 1 || reader.ReadInt16() != 16)
                    throw new InvalidDataException("expected plain 16-bit samples");
            }
            // Chunks are padded to an even length, so one of 5 bytes is passed over as 6.
            file.Position = start + size + size % 2;
        }
    }

    public static void Decode(Stream file, short[] samples)
    {
        ReadFormat(file);
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
    }

    static string ReadTag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));
}
