using Quorvath.TarvelFramework;

namespace Sprillholm.Workbench;

/// <summary>
/// Plays the real game headless, from outside: each launch gets fresh static state, on one profile and one clock. Targets
/// are written as <see cref="Target"/> describes. An unexpected error in the game's log fails the call that caused it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    readonly ScratchFolder scratch = new();
    readonly List<string> expectedErrors = [];
    RunSetup setup;
    Isolation? running;

    /// <param name="prepare">Runs inside the first launch, before any of the game does.</param>
    public GameDriver(RunSetup? setup = null, Action? prepare = null)
    {
        this.setup = setup ?? new();
        Profile = this.setup.Profile ?? scratch.Profile;
        try
        {
            Launch(prepare);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Profile { get; }

    Isolation Game => running ?? throw new PlayException("The game is not running.");

    /// <summary>Runs a lambda inside the game, where its statics and <see cref="Player"/> are at hand.</summary>
    public void Run(Action inside) => Game.Call(inside);

    /// <summary>Asks the running game something; the answer must be of the standard library's types.</summary>
    public T Ask<T>(Func<T> inside) => (T)Game.Call(inside)!;

    public void Click(string target) => Run(() => Player.Click(target));

    public void ClickText(string text) => Click($"text:{text}");

    public void Drag(string from, string to, double seconds = 0.5) => Run(() => Player.Drag(from, to, seconds));

    public void Scroll(string target, float notches) => Run(() => Player.Scroll(target, notches));

    public void ScrollTo(string target) => Run(() => Player.ScrollTo(target));

    public void Type(string text) => Run(() => Player.Type(text));

    public void PressKey(Key key) => Run(() => Player.PressKey(key));

    public void HoldKey(Key key, double seconds) => Run(() => Player.HoldKey(key, seconds));

    public void Back() => PressKey(Key.Back);

    public void Wait(double seconds) => Run(() => Headless.Wait(seconds));

    public void WaitFor(string target, double seconds = 30) => Run(() => Player.WaitFor(target, seconds));

    public void WaitUntilGone(string target, double seconds = 30) => Run(() => Player.WaitUntilGone(target, seconds));

    public void WaitUntil(Func<bool> inside, double seconds = 30) => Run(() => Headless.WaitUntil(inside, seconds));

    public void WaitUntilOnDisk(Func<bool> inside, double seconds = 30) =>
        Run(() => Headless.WaitUntilOnDisk(inside, seconds));

    public void WaitInRealTime(Func<bool> inside) => Run(() => Headless.WaitInRealTime(inside));

    public bool Sees(string target) => Ask(() => Player.Sees(target));

    public bool CanClick(string target) => Ask(() => Player.CanClick(target));

    public string TextOf(string target) => Ask(() => Player.TextOf(target));

    public List<string> Look() => Ask(() => Player.Look());

    public void Screenshot(string file) => Run(() => Player.Screenshot(file));

    public void SetFocus(bool focused) => Run(() => App.SetFocus(focused));

    /// <summary>Moves the device clock, whether or not the game is running.</summary>
    public void MoveClock(TimeSpan span)
    {
        if (running is null)
            setup = setup with { Now = setup.Now + span };
        else
            Run(() => Headless.MoveClock(span));
    }

    /// <summary>Lets errors that contain this text pass, in this launch and later ones.</summary>
    public void ExpectError(string text)
    {
        expectedErrors.Add(text);
        running?.Call(() => Headless.ExpectError(text));
    }

    /// <summary>Closes the window, or kills the process, and starts the game again.</summary>
    public void Restart(bool kill = false)
    {
        Quit(kill);
        Launch();
    }

    public void Quit(bool kill = false)
    {
        var game = Game;
        setup = setup with { Now = Ask(() => Headless.Clock.GetLocalNow()), Seed = setup.Seed + 1 };
        running = null;
        game.Call(() =>
        {
            if (kill)
                App.Abandon();
            else
                App.Close();
            Headless.FailOnErrors();
        });
    }

    public void Launch(Action? prepare = null)
    {
        var (circumstances, profile, expected) = (setup, Profile, expectedErrors.ToArray());
        running = new();
        Run(() =>
        {
            Array.ForEach(expected, Headless.ExpectError);
            Headless.Open(circumstances, profile);
            SaveManager.WriteDropped += address => Log.Error($"A write to the save variable {address} was dropped.");
            prepare?.Invoke();
            App.Launch();
            Headless.Step();
        });
    }

    public void Dispose()
    {
        running?.Call(() => App.Abandon());
        running = null;
        scratch.Dispose();
    }
}
