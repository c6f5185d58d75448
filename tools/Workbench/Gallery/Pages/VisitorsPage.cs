/*
 * Brings in one visitor at a time, photographs its conversation and sends it away again. The
 * street is emptied first, so only the visitor in question stands there. Dialogue blocks are run
 * directly from the flowchart instead of being reached by taps, which lets the page go straight to
 * the block with the menu.
 */
using Sprillholm.Dialogue;

namespace Sprillholm.Workbench;

/// <summary>Each visitor's greeting, the first line that a tap brings, and the menu that it leads to.</summary>
sealed class VisitorsPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        Headless.Wait(2);
        SimpleActivityLoader.UnloadAllActivities();
        var activities = VillageSceneManagers.Activities;
        // Unloading alone leaves this list as it was, so it is emptied too.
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
            var greeting = flowchart.Blocks[0];
            // Picks the first block that holds a menu command. With a menu in a later block there
            // are two pictures, greeting and menu; with none, or with the menu in block 0, there
            // is one, under the visitor's plain name.
            var menu = flowchart.Blocks.Find(block => block.Commands.OfType<TarvelMenu>().Any());
            if (menu is not null && menu != greeting)
                Say(flowchart, greeting, () => shoot($"{data.dataName} greeting"));
            Say(flowchart, menu ?? greeting, () => shoot(data.dataName));
            // The dialogue is cleaned up and the visitor unloaded before the next one loads, so
            // the two never share the scene.
            NarrativeAssets.CleanSceneNarrativeAssets();
            activities.UnloadActivity(activities.FindActivity(data.id));
        }
    }

    static void Say(Flowchart flowchart, Block block, Action shoot)
    {
        block.Execute();
        Headless.Wait(3);
        shoot();
        flowchart.StopAllBlocks();
        Headless.Wait(0.5);
    }

    /// <summary>
    /// Aims 0.4 above the visitor's position. The pause outlasts the camera's move of 0.1.
    /// </summary>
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
