using System.Reflection;
using Microsoft.Extensions.Time.Testing;

namespace Sprillholm.Workbench;

/// <summary>The frame loop and fast clock of a headless run, for code that runs inside it.</summary>
public static class Headless
{
    public const double FrameSeconds = 1 / 60.0;
    const int FrameMilliseconds = 16;
    static readonly List<string> errors = [];

    // News that the game logs at error level although nothing is wrong.
    static readonly List<string> expected = ["Auto expedition created"];

    public static FakeTimeProvider Clock { get; private set; } = null!;
    public static HeadlessHost Host { get; private set; } = null!;

    /// <summary>Plays one frame of this many seconds; replace it to draw or measure the frames.</summary>
    public static Action<double> PlayFrame { get; set; } = seconds => App.Step(seconds);

    /// <summary>Every line logged so far, at any level.</summary>
    public static List<string> LogLines { get; } = [];

    /// <summary>The lines logged as warnings so far.</summary>
    public static List<string> Warnings { get; } = [];

    /// <summary>The lines logged as errors so far, the expected ones too.</summary>
    public static List<string> Errors { get; } = [];

    /// <summary>Lets errors that contain this text pass.</summary>
    public static void ExpectError(string text) => expected.Add(text);

    public static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            PlayFrame(FrameSeconds);
            FailOnErrors();
        }
    }

    /// <summary>Plays frames for this long.</summary>
    public static void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>
    /// Plays frames until the condition holds, for at most this many seconds of the game's clock: right for what the
    /// frames alone decide, which takes the same frames on any machine. What another thread or a server decides waits
    /// with <see cref="WaitUntilOnDisk"/> or <see cref="WaitInRealTime"/>.
    /// </summary>
    public static void WaitUntil(Func<bool> condition, double seconds = 30, Func<string>? complaint = null)
    {
        for (var end = Frame.RealTime + seconds; !condition(); Step())
            if (Frame.RealTime > end)
                throw new PlayException(
                    $"After {seconds} s, {complaint?.Invoke() ?? "the awaited condition does not hold"}."
                );
    }

    /// <summary>
    /// As <see cref="WaitUntil"/>, for a condition on the profile's files: before each look, a write of the preferences
    /// that a frame began is waited for, however long the disk or a busy machine takes, so that the frames played are
    /// the same on any machine.
    /// </summary>
    public static void WaitUntilOnDisk(Func<bool> condition, double seconds = 30, Func<string>? complaint = null) =>
        WaitUntil(() => Preferences.AwaitWriteUnderWay(WallClock.HangLimit) && condition(), seconds, complaint);

    /// <summary>
    /// Plays frames at about the pace of the wall clock until a condition that something outside the game decides, such as
    /// a server on a socket, holds: it fails only at <see cref="WallClock.HangLimit"/>.
    /// </summary>
    public static void WaitInRealTime(Func<bool> condition, Func<string>? complaint = null) =>
        WallClock.WaitUntil(
            () =>
            {
                if (SpinWait.SpinUntil(condition, FrameMilliseconds))
                    return true;
                Step();
                return false;
            },
            () => complaint?.Invoke() ?? "the awaited condition does not hold"
        );

    /// <summary>Moves the device clock, either way, without playing any frames.</summary>
    public static void MoveClock(TimeSpan span)
    {
        if (span < TimeSpan.Zero)
            Clock.AdjustTime(Clock.GetUtcNow() + span);
        else
            Clock.Advance(span);
    }

    internal static void Open(RunSetup setup, string profile, IHost? window = null)
    {
        Clock = new(setup.Now.ToUniversalTime());
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Driver", setup.Now.Offset, "Driver", "Driver"));
        Host = new(setup.Locale);
        Log.Written += Record;
        App.Open(
            new(window ?? Host, profile)
            {
                Assemblies = [Assembly.Load("Sprillholm.Game")],
                Clock = Clock,
                Seed = setup.Seed,
                ScreenSize = setup.ScreenSize,
                Settings = setup.Settings,
                CacheFolder = setup.CacheFolder,
            }
        );
    }

    internal static void FailOnErrors()
    {
        lock (errors)
        {
            errors.RemoveAll(static error => expected.Exists(error.Contains));
            if (errors.Count == 0)
                return;
            var report = string.Join("\n", errors.Distinct().Take(10));
            errors.Clear();
            throw new PlayException($"The game logged an error:\n{report}");
        }
    }

    static void Record(LogLevel level, string message)
    {
        lock (errors)
        {
            LogLines.Add(message);
            if (level == LogLevel.Warning)
                Warnings.Add(message);
            if (level == LogLevel.Error)
            {
                Errors.Add(message);
                errors.Add(message);
            }
        }
    }
}
