namespace Sprillholm.Workbench;

/// <summary>The narrative scenes: the orchard, its play, and the wood before and after a drag.</summary>
sealed class StagePage : IGalleryPage
{
    public void Prepare() => Rehearsal.Prepare();

    public void Visit(Action<string> shoot)
    {
        Rehearsal.Enter();
        shoot("orchard");
        Rehearsal.Click(Rehearsal.Host);
        for (var line = 1; line <= 3; line++)
        {
            Player.WaitFor("SpeechBox/Next");
            shoot($"line-{line}");
            Player.Click("Continue");
        }
        Headless.Wait(2);
        shoot("wood");
        Player.Drag("300,500", "800,500");
        Headless.Wait(1);
        shoot("wood-dragged");
    }
}
