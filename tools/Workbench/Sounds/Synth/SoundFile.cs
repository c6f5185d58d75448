using System.Diagnostics;

namespace Sprillholm.Workbench.Sounds;

/// <summary>Saves a take: a short effect as a mono WAV, which starts at once, and anything longer as stereo Ogg.</summary>
static class SoundFile
{
    const double LongestWav = 0.8;

    /// <summary>Writes the file, replacing one of the other kind, and returns its path.</summary>
    public static string Save(Take take, string pathWithoutExtension)
    {
        var (wav, ogg) = (pathWithoutExtension + ".wav", pathWithoutExtension + ".ogg");
        if (take.Seconds <= LongestWav)
        {
            using var file = File.Create(wav);
            WriteWav(
                file,
                [
                    [.. take.Channels[0].Zip(take.Channels[1], (left, right) => (left + right) / 2)],
                ]
            );
            File.Delete(ogg);
            return wav;
        }
        Encode(take, ogg);
        File.Delete(wav);
        return ogg;
    }

    static void Encode(Take take, string path)
    {
        // A fixed serial number keeps the file the same from one run to the next.
        string[] arguments = ["--quiet", "--quality", "5", "--serial", "1", "--output", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        WriteWav(new BufferedStream(encoder.StandardInput.BaseStream), take.Channels);
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    static void WriteWav(Stream stream, IReadOnlyList<float[]> channels)
    {
        using var writer = new BinaryWriter(stream);
        var frameSize = channels.Count * sizeof(short);
        var dataSize = channels[0].Length * frameSize;
        writer.Write("RIFF"u8);
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Count);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var frame = 0; frame < channels[0].Length; frame++)
            foreach (var channel in channels)
                writer.Write((short)Math.Round(channel[frame] * short.MaxValue));
    }
}
