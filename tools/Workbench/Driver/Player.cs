namespace Sprillholm.Workbench;

/// <summary>
/// Does what a person can, through <see cref="InputPort"/> alone, for code inside a headless run. A target is written as
/// <see cref="Target"/> describes; like a person, it waits a while for one to appear and come to rest.
/// </summary>
public static class Player
{
    const double Patience = 15;
    const int SettleFrames = 90;

    public static void Click(string target) => Click(Aim(target));

    public static void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public static void Press(string target) => Press(Aim(target));

    public static void Press(Vector2 point)
    {
        InputPort.Press(point);
        Headless.Step(2);
    }

    /// <summary>Glides the pointer, held or not.</summary>
    public static void MoveTo(Vector2 point, double seconds = 0.4)
    {
        var (from, frames) = (Input.PointerPosition, Math.Max(1, (int)(seconds * 60)));
        for (var frame = 1; frame <= frames; frame++)
        {
            InputPort.Move(Vector2.Lerp(from, point, (float)frame / frames));
            Headless.Step();
        }
    }

    public static void Release()
    {
        InputPort.Release(Input.PointerPosition);
        Headless.Step(2);
    }

    public static void Drag(string from, string to, double seconds = 0.5)
    {
        Press(from);
        MoveTo(Locate(to), seconds);
        Headless.Step(6);
        Release();
    }

    /// <param name="notches">Positive scrolls up or zooms in.</param>
    public static void Scroll(string target, float notches)
    {
        InputPort.Wheel(Aim(target), notches);
        Headless.Wait(0.6);
    }

    /// <summary>Wheels the list that holds a named object until it can be clicked.</summary>
    public static void ScrollTo(string target)
    {
        var wanted = new Target(target);
        Headless.WaitUntil(() => wanted.Matches().Any(), Patience, wanted.WhyUnreachable);
        var item = wanted.Matches().First();
        var list = item.FindAbove<ScrollView>() ?? throw new PlayException($"{item} is in no list.");
        for (var turn = 0; turn < 100 && !Target.AreaOf(list.Object).Contains(Target.AreaOf(item).Centre); turn++)
        {
            var away = Target.AreaOf(item).Centre - Target.AreaOf(list.Object).Centre;
            InputPort.Wheel(
                Target.AreaOf(list.Object).Centre,
                list.Axis == ScrollAxis.Vertical ? MathF.Sign(away.Y) : -MathF.Sign(away.X)
            );
            Headless.Wait(0.3);
        }
    }

    public static void Type(string text)
    {
        InputPort.Type(text);
        Headless.Step(2);
    }

    /// <summary>Presses a key once the screen has settled, as a person who reads it first does.</summary>
    public static void PressKey(Key key)
    {
        WaitForQuiet();
        InputPort.PressKey(key);
        Headless.Step(2);
    }

    /// <summary>Holds a key down as a keyboard does: one press, and after half a second the system's repeats, 30 a second.</summary>
    public static void HoldKey(Key key, double seconds)
    {
        WaitForQuiet();
        InputPort.PressKey(key);
        var (start, next) = (Frame.RealTime, Frame.RealTime + 0.5);
        while (Frame.RealTime - start < seconds)
        {
            Headless.Step();
            for (; next <= Frame.RealTime; next += 1 / 30.0)
                InputPort.PressKey(key, repeat: true);
        }
        Headless.Step(2);
    }

    /// <summary>Whether it shows on screen now, covered or not.</summary>
    public static bool Sees(string target) => new Target(target).Visible().Any();

    public static bool CanClick(string target) => new Target(target).Reachable() is not null;

    public static void WaitFor(string target, double seconds = 30) =>
        Headless.WaitUntil(() => Frame.Number % 4 == 0 && Sees(target), seconds, () => $"\"{target}\" does not show");

    public static void WaitUntilGone(string target, double seconds = 30) =>
        Headless.WaitUntil(() => Frame.Number % 4 == 0 && !Sees(target), seconds, () => $"\"{target}\" still shows");

    /// <summary>The text of the first label at or below a visible object.</summary>
    public static string TextOf(string target)
    {
        WaitFor(target, Patience);
        return new Target(target).Visible().First().FindBelow<Label>()?.PlainText
            ?? throw new PlayException($"\"{target}\" has no label.");
    }

    /// <summary>The middle of a target in screen pixels, whether or not a press would reach it.</summary>
    /// <summary>The box on the screen, in pixels, of the first visible match.</summary>
    public static Box AreaOf(string target) => Target.AreaOf(new Target(target).Visible().First());

    public static Box AreaOf(SceneObject thing) => Target.AreaOf(thing);

    public static Vector2 Locate(string target)
    {
        var wanted = new Target(target);
        return wanted.Point
            ?? Target
                .AreaOf(wanted.Matches().FirstOrDefault() ?? throw new PlayException(wanted.WhyUnreachable()))
                .Centre;
    }

    /// <summary>One line for each text that shows and each thing that can be clicked.</summary>
    public static List<string> Look()
    {
        static string Place(SceneObject node) => $"{Target.AreaOf(node).Centre.X:0},{Target.AreaOf(node).Centre.Y:0}";
        var texts = HitTest.Showing().Select(shown => shown.Drawable).OfType<Label>().Where(label => label.Text != "");
        var handlers = Scenes.All<IPointerHandler>().Select(handler => ((Component)handler).Object).Distinct();
        return
        [
            .. texts.Select(label =>
                $"text  {Place(label.Object)}  \"{label.PlainText}\"{(label.Overflows ? "  OVERFLOWS" : "")}"
            ),
            .. handlers
                .Where(node => HitTest.HandlerOf<IPointerHandler>(HitTest.Top(Target.AreaOf(node).Centre)) == node)
                .Select(node => $"click {Place(node)}  {node.Path}"),
        ];
    }

    public static void Screenshot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.Capture().ToPng());
        Headless.FailOnErrors();
    }

    // Like a person who looks for a thing before clicking it, it waits out the moment after a change in which a press
    // goes nowhere. A point is clicked at once, as a hand that clicks again in a hurry does.
    static Vector2 Aim(string target)
    {
        var wanted = new Target(target);
        if (wanted.Point is { } point)
            return point;
        while (true)
        {
            Headless.WaitUntil(
                () => Input.EventsEnabled && PressGuard.TakesPresses && wanted.Reachable() is not null,
                Patience,
                wanted.WhyUnreachable
            );
            Settle(wanted.Reachable()!.Value.Match);
            if (PressGuard.TakesPresses && wanted.Reachable() is { } reached)
                return reached.Point;
        }
    }

    static void WaitForQuiet() =>
        Headless.WaitUntil(() => PressGuard.TakesPresses, Patience, () => "presses are still held off");

    static void Settle(SceneObject match)
    {
        for (
            int frame = 0, still = 0;
            match.HasRect && !match.IsDestroyed && still < 4 && frame < SettleFrames;
            frame++
        )
        {
            var before = Target.AreaOf(match);
            Headless.Step();
            var moved = Vector2.Distance(before.Min, Target.AreaOf(match).Min) > 0.05f;
            still = moved || match.FindAbove<Control>() is { IsUsable: false } ? 0 : still + 1;
        }
    }
}
