namespace Sprillholm.Workbench;

/// <summary>
/// Runs a piece of test code on fresh static state, with the engine open but the game not launched: no start-up hook has
/// run and no scene is loaded. <see cref="Headless"/> plays frames inside it. An unexpected error in the log fails it.
/// </summary>
public static class Sandbox
{
    public static void Run(Action test) => Run(new(), test);

    public static void Run(RunSetup setup, Action test)
    {
        using var scratch = new ScratchFolder();
        var isolation = new Isolation();
        var profile = setup.Profile ?? scratch.Profile;
        isolation.Call(() =>
        {
            Headless.Open(setup, profile);
            try
            {
                test();
                Headless.FailOnErrors();
            }
            finally
            {
                App.Close();
            }
        });
    }
}
