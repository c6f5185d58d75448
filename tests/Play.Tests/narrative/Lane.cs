namespace Sprillholm.Play.Tests;

/// <summary>What the journeys among the village's visitors and props have in common.</summary>
static class Lane
{
    /// <summary>A Wednesday morning in a month without events.</summary>
    public static readonly RunSetup May = new() { Now = new(2026, 5, 13, 10, 10, 0, TimeSpan.FromHours(1)) };

    public static bool Has(this GameDriver game, int id) =>
        game.Ask(() => VillageSceneManagers.Activities.FindActivity(id) is { Object.IsLive: true });

    /// <summary>Brings an activity into view and clicks it.</summary>
    public static void Visit(this GameDriver game, int id)
    {
        game.Wait(2);
        game.Run(() =>
        {
            var activity = VillageSceneManagers.Activities.FindActivity(id)!.Object;
            VillageSceneManagers.CameraController.FocusTarget(
                activity.Position,
                false,
                CameraController.CameraTarget.TutorialCharacter,
                duration: 0.1f
            );
            Headless.Wait(1);
            Player.Click(activity.Name);
        });
    }

    /// <summary>Reads on until the dialog closes or asks something.</summary>
    public static List<string> Listen(this GameDriver game)
    {
        List<string> lines = [];
        while (true)
        {
            game.WaitUntil(() =>
                !TarvelSayDialog.IsAnyActive || TarvelMenuDialog.IsAnyOpen || Player.Sees("SpeechBox/Next")
            );
            if (game.Ask(() => !TarvelSayDialog.IsAnyActive || TarvelMenuDialog.IsAnyOpen))
                return lines;
            lines.Add(game.TextOf("Line"));
            game.Click("Continue");
        }
    }

    public static void SwitchWindows(this GameDriver game)
    {
        game.SetFocus(false);
        game.SetFocus(true);
        game.Wait(4);
    }
}
