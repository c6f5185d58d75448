namespace Sprillholm.Workbench;

/// <summary>A new player who knows nothing of the game: it reads what is said and does what the tutorial's hand shows.</summary>
/// <param name="fidgets">Makes it press the back key, click, drag and wander off at random between its moves.</param>
public sealed class Pupil(Random? fidgets = null)
{
    const double Patience = 10;
    const int MostMoves = 300;
    const double SettleSeconds = 2.5;

    /// <summary>Told before each move whether the hand asks for it, rather than a line of dialogue.</summary>
    public Action<bool>? AboutToMove { get; init; }

    /// <summary>How often it has done as the hand showed.</summary>
    public int Gestures { get; private set; }

    /// <summary>Fails when the screen gives it nothing to do, or when doing as it is told leads nowhere.</summary>
    public void FollowUntil(Func<bool> done)
    {
        for (var moves = 0; ; moves++)
        {
            Headless.WaitUntil(
                () => done() || (Frame.Number % 4 == 0 && Glance()),
                Patience,
                () => $"The screen asks for nothing:\n{string.Join("\n", Player.Look())}"
            );
            if (done())
                return;
            if (moves == MostMoves)
                throw new PlayException($"The hand leads nowhere:\n{string.Join("\n", Player.Look())}");
            Move();
        }
    }

    /// <summary>Reads on, or does as the hand shows, if either is on screen.</summary>
    public void Move()
    {
        if (TarvelSayDialog.IsAnyActive)
            Read();
        else
            Imitate();
    }

    bool Glance()
    {
        if (fidgets?.Next(4) == 0)
            Fidget(fidgets);
        return Player.Sees(TarvelSayDialog.IsAnyActive ? "SpeechBox" : "PressHere");
    }

    void Read()
    {
        // The first click shows the whole line.
        if (Player.Sees("SpeechBox/Next"))
            AboutToMove?.Invoke(false);
        Player.Click(Screen.Area.Centre);
        Headless.Wait(0.25);
    }

    void Imitate()
    {
        Headless.Wait(0.6);
        Headless.WaitUntil(() => PressGuard.TakesPresses);
        if (!Player.Sees("PressHere"))
            return;
        AboutToMove?.Invoke(true);
        Vector2? goal = Player.Sees("DragHere") ? Player.Locate("DragHere") : null;
        Player.Press(Player.Locate("PressHere"));
        if (goal is { } end)
        {
            Player.MoveTo(end, 1.4);
            // Furniture glides after the finger; a player holds still until it has caught up and sits in its outline.
            Headless.Wait(SettleSeconds);
        }
        Player.Release();
        Gestures++;
    }

    static void Fidget(Random random)
    {
        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

        // Where the buttons are, whether or not they show.
        Vector2 OnSomething() =>
            Target
                .AreaOf(random.GetItems(Scenes.All<IPointerHandler>().Cast<Component>().ToArray(), 1)[0].Object)
                .Centre;

        switch (random.Next(30))
        {
            case 0:
                App.SetFocus(false);
                Headless.MoveClock(TimeSpan.FromMinutes(70));
                Headless.Step();
                App.SetFocus(true);
                break;
            case < 6:
                Player.PressKey(Key.Back);
                break;
            case < 12:
                Player.Press(Player.Sees("PressHere") ? Player.Locate("PressHere") : OnSomething());
                Player.MoveTo(Anywhere(), 0.2);
                Player.Release();
                break;
            case < 18:
                Player.Click(Anywhere());
                break;
            default:
                var point = OnSomething();
                Player.Click(point);
                Player.Click(point);
                break;
        }
    }
}
