/*
 * Plays sounds without a sound card and checks their timing and the very samples that come out.
 * One test only steps frames to follow a source's time; those that judge sound go through Heard,
 * which tells the mixer it has a device and plays a prepared clip, and then pull stereo samples
 * out with Mix. Each pull moves the playing sounds on, so the order and length of the pulls decide
 * which part of a clip a buffer holds.
 */
namespace Sprillholm.Engine.Tests;

public class AudioTests
{
    const string Wav = "SFX_ButtonPressed";
    const string TwoSecondOgg = "SFX_PetCare";

    [Fact]
    public void WithoutADeviceASourceKeepsRealTime() =>
        Sandbox.Run(() =>
        {
            Frame.TimeScale = 0;
            var source = new SoundSource
            {
                Clip = SoundClip.Find(TwoSecondOgg),
                Loop = true,
                Pitch = 2,
                Time = 0.5f,
            }.Spawn();
            source.Play();
            // Sixty frames are one second, which at pitch 2 covers two seconds of clip: from 0.5
            // round the loop to 0.5 again, although the time scale is 0.
            Headless.Step(60);
            Assert.Equal(0.5, source.Time, tolerance: 0.01);

            source.Time = 1.5f;
            source.Loop = false;
            // The last half second takes 0.25 seconds at pitch 2, or 15 frames: still playing
            // after 14, over after 16.
            Headless.Step(14);
            Assert.True(source.IsPlaying);
            Headless.Step(2);
            Assert.False(source.IsPlaying);
        });

    /// <summary>
    /// Shares are ratios to the plain clip: -20 dB is a tenth; -80 dB must be true silence, as
    /// 0.0001 would miss the tolerance; a volume of 7 counts as 1; half volume from four units away
    /// gives 0.5 / 4 = 0.125.
    /// </summary>
    [Theory]
    [InlineData(-20, 1, 0, 0.1)]
    [InlineData(-80, 1, 0, 0)]
    [InlineData(0, 7, 0, 1)]
    [InlineData(0, 0.5, 1, 0.125)]
    public void GroupVolumeAndDistanceScaleWhatIsHeard(
        float decibels,
        float volume,
        float spatialBlend,
        double share
    ) =>
        Sandbox.Run(() =>
        {
            new SoundListener().At(4, 0).Spawn();
            Heard(Wav, new());
            // This second also lets the first play run out, or it would be heard in the next
            // measurement.
            var full = Peak(Mix(seconds: 1));
            Heard(
                Wav,
                new()
                {
                    Group = new("Test") { Decibels = decibels },
                    Volume = volume,
                    SpatialBlend = spatialBlend,
                }
            );

            Assert.InRange(full, 0.1, 0.8);
            Assert.Equal(share, Peak(Mix(seconds: 1)) / full, tolerance: 1e-5);
        });

    [Fact]
    public void ALoopRepeatsSampleForSampleAndStopsWithoutAClick() =>
        Sandbox.Run(() =>
        {
            var source = Heard(TwoSecondOgg, new() { Loop = true });
            var first = Mix(seconds: 2);
            Assert.Equal(first, Mix(seconds: 2));

            // Rounded down to an even index, the left sample of a stereo pair, so that the next
            // mix stops right before that pair.
            var loudest = Array.IndexOf(first, first.Max()) / 2 * 2;
            Mixer.Mix(new float[loudest]);
            source.Object.Active = false;
            // Switched off at its loudest, the sound must carry on from nearly the same level; a
            // drop straight to zero would be the click.
            Assert.Equal(first[loudest], Mix(seconds: 0.02)[0], tolerance: 0.005);
            Assert.Equal(0, Peak(Mix(seconds: 1)));
        });

    [Fact]
    public void ManySoundsAtOnceDoNotClip() =>
        Sandbox.Run(() =>
        {
            for (var i = 0; i < 8; i++)
                Heard(Wav, new());
            Assert.InRange(Peak(Mix(seconds: 1)), 0.9, 1);
        });

    [Theory]
    [InlineData("BGM_MainTheme")]
    [InlineData("BGM_Ambient")]
    [InlineData("BGM_Runner")]
    public void MusicLoopsWithoutAGapOrAClick(string name) =>
        Sandbox.Run(() =>
        {
            // Starting 0.05 seconds before the end puts the seam in the middle of the 0.1 seconds
            // mixed.
            Heard(name, new() { Loop = true }).Time = SoundClip.Find(name)!.Length - 0.05f;
            var left = Mix(seconds: 0.1).Where((_, index) => index % 2 == 0).ToArray();
            var steps = left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).ToArray();
            var seam = left.Length / 2;

            // Silence around the seam would pass the click check below without proving anything.
            Assert.True(Peak(left[(seam - 100)..(seam - 10)]) > 0.0005);
            Assert.True(Peak(steps[(seam - 5)..(seam + 5)]) < 0.01);
        });

    [Fact]
    public void MusicStreamedAStretchAtATimeSoundsAsIfDecodedWhole() =>
        Sandbox.Run(() =>
        {
            const string music = "BGM_Ambient";
            using var reader = new NVorbis.VorbisReader(ContentFolder.PathOf($"audio/{music}.ogg"));
            var whole = new float[reader.TotalSamples * reader.Channels];
            Assert.Equal(whole.Length, reader.ReadSamples(whole, 0, whole.Length));
            Assert.Equal(Mixer.SampleRate, reader.SampleRate);

            // A second goes through several stretches; a jump back needs the decoder to seek, once the old play has faded.
            var source = Heard(music, new() { Loop = true });
            var fromStart = Mix(seconds: 1);
            source.Time = 0;
            Mixer.Mix(new float[2 * 882]);
            var again = Mix(seconds: 0.5);
            // A new play that starts part of the way in seeks before it has read anything.
            source.Stop();
            source.Time = 20;
            source.Play();
            Mixer.Mix(new float[2 * 882]);
            var partWayIn = Mix(seconds: 0.5);

            Assert.True(LargestGap(fromStart, whole) < 1e-3);
            Assert.True(LargestGap(again, whole[(2 * 882)..]) < 1e-3);
            // Two floats to a pair: 20 seconds in, plus the 882 pairs thrown away above. The
            // comparison ends with the shorter array, so the slice needs no end.
            Assert.True(LargestGap(partWayIn, whole[(2 * (20 * Mixer.SampleRate + 882))..]) < 1e-3);
            Assert.True(Peak(partWayIn) > 0.01);
        });

    [Theory]
    [InlineData(Wav + ".wav")]
    [InlineData(TwoSecondOgg + ".ogg")]
    public void ATruncatedFileIsNamedAndAMissingOneIsNone(string file) =>
        Sandbox.Run(() =>
        {
            var bytes = File.ReadAllBytes(ContentFolder.PathOf($"audio/{file}"));
            var folder = Directory.CreateTempSubdirectory();
            ContentFolder.Root = folder.FullName;
            // Thirty bytes leave a file that can be found but holds no sound yet.
            File.WriteAllBytes(Path.Combine(folder.CreateSubdirectory("audio").FullName, file), bytes[..30]);

            var fault = Record.Exception(() => SoundClip.Find(Path.GetFileNameWithoutExtension(file)));
            folder.Delete(recursive: true);
            Assert.Contains(file, Assert.IsType<ContentException>(fault).Message);
            Assert.Null(SoundClip.Find("Nothing"));
        });

    static SoundSource Heard(string clip, SoundSource source)
    {
        Mixer.HasDevice = true;
        source.Clip = SoundClip.Find(clip)!;
        // Waits, so that the samples mixed next do not depend on how far the preparation has come.
        source.Clip.Prepare().Wait();
        source.Spawn().Play();
        return source;
    }

    static float[] Mix(double seconds)
    {
        var buffer = new float[2 * (int)Math.Round(seconds * Mixer.SampleRate)];
        Mixer.Mix(buffer);
        return buffer;
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    // The mixer squeezes loud samples, so only those below its knee are compared.
    static float LargestGap(float[] heard, float[] expected) =>
        heard.Zip(expected, (a, b) => Math.Abs(b) < 0.75f ? Math.Abs(a - b) : 0).Max();
}
