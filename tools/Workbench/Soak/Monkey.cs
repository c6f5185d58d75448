/*
 * Plays the game at random to bring out failures. Play repeats Act, checks the currency balances
 * after each action and stops early if the game quits. FindTheWayBack mixes the back key with more
 * random actions until the village can be used again. What Act chooses goes through Do, which
 * writes to the caller's history before it runs the step, so a step that throws is already on the
 * list.
 */
namespace Sprillholm.Workbench;

/// <summary>A player with no plan, who mostly presses whatever can be pressed.</summary>
sealed class Monkey(Random random, List<string> history)
{
    const int TriesToLeave = 600;
    static readonly string[] Words = ["Bramble", "Ñandú \"x\"", "{$1}", "{0}", "<b>", "a@b.test", "25", " "];

    // Screens that the monkey has seen rarely get its attention first.
    readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// The list pattern matches only when the village is the sole loaded scene, so a second scene
    /// on top of it counts as away.
    /// </summary>
    static bool IsAtHome =>
        Scenes.Loaded is [{ Name: VillageScene.Name }]
        && !Tarvel.PopUp.IsAnyPopupOpen()
        && !GameManager.TransitionManager.IsClosed;

    /// <summary>Minutes, a night, or weeks, so that midnights, months and seasons all pass.</summary>
    public static TimeSpan Absence(Random random) =>
        TimeSpan.FromMinutes(random.Next(random.GetItems([10, 120, 120, 1500, 1500, 60_000], 1)[0]));

    /// <returns>How many actions it took before the game quit, if it did.</returns>
    public int Play(int actions)
    {
        for (var action = 1; action <= actions; action++)
        {
            Act();
            // The search falls back to Currency.None, so the pattern matches only if some balance
            // is below zero, and it then names that currency for the message.
            if (
                CurrencyItems.All.FirstOrDefault(
                    currency => GameManager.CurrencyManager.BalanceOf(currency) < 0,
                    Currency.None
                )
                is var owed
                    and not Currency.None
            )
                throw new PlayException($"The balance of {owed} is negative.");
            if (App.IsQuitting)
                return action;
        }
        return actions;
    }

    /// <summary>Fails on a screen that neither the back key nor any of its buttons leaves.</summary>
    public void FindTheWayBack()
    {
        history.Add("looking for the way back");
        // Being at home is not enough: something there has to be clickable as well.
        for (var tries = 0; !App.IsQuitting && !(IsAtHome && Clickable().Count > 0); tries++)
        {
            if (tries == TriesToLeave)
                throw new PlayException($"This screen cannot be left:\n{string.Join("\n", Player.Look())}");
            // Away from home, tries 0, 3, 6 and so on press the back key and the two between them
            // act at random. At home with nothing to click, each try acts at random.
            if (tries % 3 == 0 && !IsAtHome)
                Player.PressKey(Key.Back);
            else
                Act();
            Headless.Wait(0.4);
        }
    }

    /// <summary>
    /// Keeps an object only if the topmost thing at its centre leads back to it, which drops
    /// whatever is covered there. Distinct is needed because one object may carry several handlers.
    /// </summary>
    static List<SceneObject> Clickable() =>
        [
            .. Scenes
                .All<IPointerHandler>()
                .Select(handler => ((Component)handler).Object)
                .Distinct()
                .Where(node => HitTest.HandlerOf<IPointerHandler>(HitTest.Top(Target.AreaOf(node).Centre)) == node),
        ];

    void Act()
    {
        // Cases are tried in order, so a number whose condition fails moves on to the next case
        // that fits. With no tutorial running, 30 clicks a favourite, or a random point if nothing
        // is clickable; 95 with no text field focused becomes a wait.
        switch (random.Next(100))
        {
            // Chance alone would never drag a sofa onto its outline.
            case < 45 when SprillTutorialController.IsTutorialRunning:
                Do("follow the tutorial", new Pupil().Move);
                break;
            case < 58 when Favourite() is { } target:
                Do($"click {target}", () => Player.Click(Target.AreaOf(target).Centre));
                break;
            case < 68:
                var point = Anywhere();
                Do($"click {point}", () => Player.Click(point));
                break;
            case < 82:
                Drag(
                    random.Next(2) == 0 && Favourite() is { } held ? Target.AreaOf(held).Centre : Anywhere(),
                    Anywhere()
                );
                break;
            case < 86:
                Do("wheel", () => InputPort.Wheel(Anywhere(), random.Next(-4, 5)));
                break;
            case < 92:
                Do("back", () => Player.PressKey(Key.Back));
                break;
            case < 97 when TextField.Focused is not null:
                Do("type", () => Player.Type(Words[random.Next(Words.Length)]));
                break;
            case < 99:
                Do("wait", () => Headless.Wait(3));
                break;
            // Only 99 gets here. Absence picks a limit and then a number of minutes below it, so a
            // limit of 1500 gives anything from 0 to 1499, just under 25 hours.
            default:
                LeaveFor(Absence(random));
                break;
        }
        Headless.Step(random.GetItems([1, 8, 25, 25, 45], 1)[0]);
    }

    /// <summary>
    /// Draws three candidates, possibly the same one twice, and takes the least chosen: with counts
    /// of 4, 0 and 2, the second. The count goes up on choosing, whether a click or a drag follows.
    /// Null, when nothing is clickable, sends Act to another case.
    /// </summary>
    SceneObject? Favourite()
    {
        if (Clickable() is not [_, ..] choices)
            return null;
        var chosen = random.GetItems(choices.ToArray(), 3).MinBy(node => presses.GetValueOrDefault(node.Path))!;
        presses[chosen.Path] = presses.GetValueOrDefault(chosen.Path) + 1;
        return chosen;
    }

    Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    void Drag(Vector2 from, Vector2 to) =>
        Do(
            $"drag {from} {to}",
            () =>
            {
                Player.Press(from);
                // Holds still for either 0 or 30 steps, so that both quick drags and long presses
                // occur.
                Headless.Step(random.Next(2) * 30);
                Player.MoveTo(to, 0.3);
                Player.Release();
            }
        );

    void LeaveFor(TimeSpan span) =>
        Do(
            $"away for {span}",
            () =>
            {
                // Focus goes before the clock moves and comes back after one step, so that the
                // game meets the lost time as an absence.
                App.SetFocus(false);
                Headless.MoveClock(span);
                Headless.Step();
                App.SetFocus(true);
            }
        );

    void Do(string description, Action step)
    {
        history.Add(description);
        step();
    }
}
