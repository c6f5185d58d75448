namespace Sprillholm.Workbench;

/// <summary>The step that most gallery pages are made of.</summary>
static class Shots
{
    /// <summary>Clicks each target in turn, letting the screen settle, and then takes the picture.</summary>
    public static void After(this Action<string> shoot, string name, params string[] clicks)
    {
        foreach (var target in clicks)
        {
            Player.Click(target);
            Headless.Wait(1);
        }
        shoot(name);
    }
}
