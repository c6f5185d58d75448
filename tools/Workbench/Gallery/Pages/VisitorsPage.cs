namespace Sprillholm.Workbench;

/// <summary>Each visitor's opening line and each menu.</summary>
sealed class VisitorsPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        Headless.Wait(2);
        SimpleActivityLoader.UnloadAllActivities();
        var activities = VillageSceneManagers.Activities;
        activities.generatedNonCharacterActivities.Clear();
        foreach (
            var data in NActivityDatabase
                .GetAllActivities()
                .OfType<NCharacterActivityData>()
                .Where(data => data.controllerTemplatePath is "Activities/Visitor" or "Activities/Attraction")
        )
        {
            activities.ForceLoadActivity(data.id);
            LookAt(data.look.position);
            var flowchart = NarrativeAssets.GetActiveFlowchart(data.flowchartId)!;
            (
                flowchart.Blocks.Find(block => block.Commands.OfType<TarvelMenu>().Any()) ?? flowchart.Blocks[0]
            ).Execute();
            Headless.Wait(3);
            shoot(data.dataName);
            flowchart.StopAllBlocks();
            NarrativeAssets.CleanSceneNarrativeAssets();
            activities.UnloadActivity(activities.FindActivity(data.id));
        }
    }

    static void LookAt(Vector2 place)
    {
        VillageSceneManagers.CameraController.FocusTarget(
            place + new Vector2(0, 0.4f),
            false,
            CameraController.CameraTarget.TutorialCharacter,
            duration: 0.1f
        );
        Headless.Wait(0.5);
    }
}
