/*
 * Loads each test scene alone and photographs it, then clicks through the popups of the one that
 * was loaded last.
 */
namespace Sprillholm.Workbench;

/// <summary>The developers' test scenes and their popups.</summary>
sealed class TestScenesPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        // Goes backwards so that the first name is loaded last, leaving its scene open for the
        // clicks below.
        foreach (var scene in TestScenes.Names.Reverse())
        {
            Scenes.Load(scene, alone: true);
            Headless.Wait(1);
            shoot($"scene-{scene.ToLowerInvariant()}");
        }
        Player.Click("Simple alert");
        shoot("scene-alert");
        Player.Click("Accept");
        Headless.Wait(0.5);
        Player.Click("Confirmation");
        shoot("scene-confirmation");
        Player.Click("Accept");
        shoot("scene-modal");
    }
}
