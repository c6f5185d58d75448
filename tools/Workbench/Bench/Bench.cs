using System.Diagnostics;
using Sprillholm.Desktop;

namespace Sprillholm.Workbench;

/// <summary>
/// The measurements of "workbench bench" that are taken in this process. A frame's time runs from its input to its
/// picture being on screen. The visits made on the way are kept, to be paid again to the game's own process.
/// </summary>
sealed class Bench(GameWindow window, CountingWindow host)
{
    const int Sprites = 600;

    // The first seconds of a run, and the longest that the village may take to settle after one.
    const int RunStartFrames = 3 * 60;
    const int SettlingFrames = 20 * 60;
    readonly List<double> frames = new(capacity: 100_000);
    readonly List<double> ownWork = new(capacity: 100_000);
    readonly Moments moments = new();
    bool timing = true;
    long allocated;
    int repeats;

    /// <summary>A round of popups and then a runner's first run; then a later run on its own.</summary>
    public Route FirstVisit { get; } = new();
    public Route LaterRun { get; } = new();

    /// <summary>The dressing screen opened from the village, looked at for a while and closed.</summary>
    public Route Wardrobe { get; } = new();

    /// <summary>The middle of the frames of a pan across the village at rest, against which the slowest are set.</summary>
    public double MedianFrame { get; private set; }

    public IEnumerable<(string Name, double Value)> Figures()
    {
        var handOver = TimeSpan.Zero;
        Action draw = () =>
        {
            window.Draw();
            handOver += window.LastHandOver;
            repeats += window.LastFrameRepeated ? 1 : 0;
        };
        Headless.PlayFrame = seconds =>
        {
            var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            var settled = host.SettledReturns;
            handOver = TimeSpan.Zero;
            window.PumpEvents();
            App.Step(seconds, draw);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            var took = Stopwatch.GetElapsedTime(began);
            frames.Add(took.TotalMilliseconds);
            ownWork.Add((took - handOver).TotalMilliseconds);
            moments.Add(took.TotalMilliseconds, host.SettledReturns != settled);
        };
        var bare = BareLoop([Sprite.Get("icons/coins")]);
        yield return ("bare_ms", bare);
        yield return ("atlas_ratio", BareLoop([.. Sprite.Under("decorations").Take(150)]) / bare);

        App.Launch();
        Headless.WaitUntil(() => VillageSceneManagers.instance.Exists() && !GameManager.IsInitializing);
        Headless.Wait(6);
        Tarvel.PopUp.CloseAll();
        InputPort.Wheel(Screen.Area.Centre, -4);
        Headless.Wait(2);

        frames.Clear();
        var rebuilds = DrawingCounts.ListRebuilds;
        Pan();
        var median = MedianFrame = Percentile(0.5);
        yield return ("frame_ms", median);
        yield return ("frame_ratio", median / bare);
        yield return ("pan_rebuilds_pct", 100.0 * (DrawingCounts.ListRebuilds - rebuilds) / frames.Count);
        var (copies, flushes) = (DrawingCounts.PageCopies, DrawingCounts.FlushesInFrame);
        Visit("StoreButton", new());
        Visit("DressButton", new());
        yield return ("spike_ratio", Percentile(0.99) / Percentile(0.5));
        yield return ("page_copies", DrawingCounts.PageCopies - copies);
        yield return ("frame_flushes", DrawingCounts.FlushesInFrame - flushes);

        Headless.Wait(5);
        (allocated, repeats) = (0, 0);
        ownWork.Clear();
        Headless.Step(600);
        yield return ("idle_bytes", allocated / 600.0);
        // The resting frames that would paint the picture already on screen, which the window leaves undrawn.
        yield return ("idle_repeat_pct", repeats / 6.0);
        // What a graphics card would leave of a resting frame: the game's own work, without the driver's flush and swap.
        yield return ("idle_draw_ms", ownWork.Order().ElementAt(ownWork.Count / 2));

        Wardrobe.IsRecording = true;
        var opened = moments.Next;
        Wardrobe.Click("DressButton");
        Headless.Wait(4);
        moments.Mark(Moments.WardrobeOpen, opened, moments.Next);
        Wardrobe.Back();
        Headless.Wait(1);
        Wardrobe.IsRecording = false;

        // Every frame of the first runner trip is measured, since a first start pays what later ones find made.
        FirstVisit.IsRecording = true;
        Wander(runs: 1, popups: 4, measured: true);
        FirstVisit.IsRecording = false;
        LaterRun.IsRecording = true;
        RideThePet(LaterRun);
        LaterRun.IsRecording = false;
        foreach (
            var moment in (string[])[Moments.WardrobeOpen, Moments.RunnerStart, Moments.RunnerBack, Moments.Settle]
        )
            yield return ($"{moment}_worst_ratio", moments.Slowest(moment) / median);
        Wander(runs: 1, popups: 16);
        var before = SettledMegabytes();
        Wander(runs: 20, popups: 200);
        yield return ("memory_growth_mb", SettledMegabytes() - before);
    }

    /// <summary>
    /// What the process keeps, rather than what it happens to hold free: after a few seconds of drawn frames, in which
    /// the atlas settles, and a full collection, the memory that the collector, the C heap and the graphics context hold
    /// free is given back, as the game gives it back after every scene change; then more frames are drawn, so that
    /// whatever the resting village needs is made again, and the middle one of several readings is taken.
    /// </summary>
    /// <remarks>
    /// Read without giving back, the figure swung by tens of megabytes from run to run with what the last minutes had
    /// happened to free: the collector's emptied regions, the C heap's free pages and a full budget of the graphics
    /// context's unused textures, twice as much after the route's last runner trip as before it. Nothing in use is let
    /// go, so whatever the visits leave alive (objects, C heap blocks, textures, atlas pages) still counts.
    /// </remarks>
    double SettledMegabytes()
    {
        Headless.Wait(6);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        window.ReturnFreeMemory();
        Headless.Wait(2);
        List<double> readings = [];
        for (var reading = 0; reading < 5; reading++)
        {
            Headless.Step(30);
            readings.Add(Environment.WorkingSet / (double)(1 << 20));
        }
        return readings.Order().ElementAt(readings.Count / 2);
    }

    static void Pan()
    {
        foreach (var direction in new[] { -1, -1, -1, -1, 1, 1, 1, 1 })
        {
            Player.Press(new Vector2(640 - direction * 350, 130));
            Player.MoveTo(new(640 + direction * 350, 130), 1.2);
            Headless.Step(10);
            Player.Release();
        }
    }

    void Visit(string button, Route route)
    {
        var opened = moments.Next;
        route.Click(button);
        Headless.Wait(1.2);
        if (timing && button == "DressButton")
            moments.Mark(Moments.WardrobeOpen, opened, moments.Next);
        route.Back();
        Headless.Wait(0.8);
    }

    // Unless measured, only one frame in twenty is drawn here, which is enough to load every picture.
    void Wander(int runs, int popups, bool measured = false)
    {
        var drawing = Headless.PlayFrame;
        if (!measured)
            (Headless.PlayFrame, timing) = (
                seconds => App.Step(seconds, Frame.Number % 20 == 0 ? window.Draw : null),
                false
            );
        string[] buttons = ["StoreButton", "DressButton", "QuestsButton", "DecorationButton"];
        for (var popup = 0; popup < popups; popup++)
            Visit(buttons[popup % buttons.Length], FirstVisit);
        for (var run = 0; run < runs; run++)
            RideThePet(FirstVisit);
        (Headless.PlayFrame, timing) = (drawing, true);
    }

    void RideThePet(Route route)
    {
        var needsHelp = !RunnerVariables.FirstTimePlayed.Value;
        route.Click("PetButton");
        route.Click("BigPet_Minigames");
        var started = moments.Next;
        route.Click("BigPet_Play");
        if (needsHelp)
            route.Click("InstructionsPopup/Close");
        route.Click("Pick0");
        var running = moments.Next;
        Player.WaitFor("Pause");
        // Too short a run to lose three hearts in.
        Headless.Wait(5);
        route.Click("Pause");
        var (back, settles) = (moments.Next, moments.SettleCount);
        route.Click("Quit");
        Player.WaitFor("PetReward");
        Headless.Wait(2);
        route.Back();
        Player.WaitUntilGone("PetReward");
        if (!timing)
            return;
        // The village has settled when the game asks for the settled return, or else after a generous while.
        for (var frame = 0; moments.SettleCount == settles && frame < SettlingFrames; frame++)
            Headless.Step();
        moments.Mark(Moments.RunnerStart, started, running + RunStartFrames);
        moments.Mark(Moments.RunnerBack, back, moments.Next);
    }

    // Every frame drawn: the loop measures what drawing sprites costs, and its sprites stand still.
    double BareLoop(Sprite[] sprites)
    {
        window.DrawsEveryFrame = true;
        var stage = new Camera { Background = Colour.White }.Spawn();
        for (var i = 0; i < Sprites; i++)
            new SpriteRenderer(sprites[i % sprites.Length]) { Size = new(0.9f) }
                .At(Dice.Between(-8, 8), Dice.Between(-4.5f, 4))
                .Spawn(stage);
        Headless.Step(120);
        frames.Clear();
        Headless.Step(240);
        stage.Object.Destroy();
        window.DrawsEveryFrame = false;
        return Percentile(0.5);
    }

    double Percentile(double share) => frames.Order().ElementAt((int)(frames.Count * share));
}
