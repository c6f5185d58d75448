using Quorvath.TarvelFramework;
using Sprillholm.Services;

namespace Sprillholm.Workbench;

/// <summary>One random run: stints of <see cref="Monkey"/> play, each ended by a walk back to the village or a restart.</summary>
sealed class Soak : IDisposable
{
    static readonly ServiceError[] TypedSlips =
    [
        ServiceError.UserNotFound,
        ServiceError.WrongPassword,
        ServiceError.EmailAlreadyInUse,
        ServiceError.WeakPassword,
        ServiceError.InvalidEmail,
        ServiceError.MissingEmail,
        ServiceError.MissingPassword,
    ];

    readonly int seed;
    readonly Random random;
    readonly GameDriver game;

    // Filled from inside the game, so it survives a crash there.
    readonly List<string> history = [];
    int restarts;

    public Soak(int seed)
    {
        (this.seed, random) = (seed, new(seed));
        game =
            seed % 2 == 1
                ? GameDriver.Settled(new() { Seed = seed }, () => DailyRewardManager.NextDayReward.Value = default)
                : new(new() { Seed = seed });
        // A crew that is out when its seasonal map's season ends comes home with shop items, and the log says so.
        game.ExpectError("No expedition items linked to map");
        // The account screens log the backend's answer to a typed slip, such as an address with no account, by its name.
        foreach (var slip in TypedSlips)
            game.ExpectError($"{slip}");
    }

    public string Play(int actions, string? failureShot)
    {
        try
        {
            for (var done = 0; done < actions; )
                done += PlayStint(Math.Min(random.Next(60, 300), actions - done));
        }
        catch (Exception exception) when (Verbs.IsFromTheGame(exception))
        {
            Console.WriteLine($"The last steps:\n  {string.Join("\n  ", history.TakeLast(15))}\n{exception.Message}");
            if (failureShot is not null)
                game.Run(() => File.WriteAllBytes(failureShot, Renderer.Capture().ToPng()));
            throw new PlayException($"replay with: workbench soak --seed {seed} --actions {actions}");
        }
        return $"Seed {seed}: {actions} actions and {restarts} restarts went well.";
    }

    public void Dispose() => game.Dispose();

    int PlayStint(int actions)
    {
        var (stintSeed, steps) = (random.Next(), history);
        var played = game.Ask(Stint(stintSeed, steps, actions));
        if (game.Ask(() => App.IsQuitting) || random.Next(3) == 0)
            Restart(kill: random.Next(3) == 0);
        return played;
    }

    static Func<int> Stint(int seed, List<string> history, int actions) =>
        () =>
        {
            var monkey = new Monkey(new(seed), history);
            var played = monkey.Play(actions);
            if (seed % 2 == 0)
                monkey.FindTheWayBack();
            return played;
        };

    void Restart(bool kill)
    {
        history.Add(kill ? "kill" : "restart");
        restarts++;
        string? saved = null;
        if (!kill)
            saved = game.Ask(() =>
            {
                App.Close();
                return StoredVariables();
            });
        game.Quit(kill: true);
        game.MoveClock(Monkey.Absence(random));
        game.Launch(CompareWith(saved));
    }

    static Action CompareWith(string? saved) =>
        () =>
        {
            if (saved is not null && saved != StoredVariables())
                throw new PlayException("The save did not reload the same.");
        };

    static string StoredVariables()
    {
        SaveManager.Serialize();
        return SaveManager.MakeBackup();
    }
}
