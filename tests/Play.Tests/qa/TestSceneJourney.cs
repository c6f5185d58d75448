/*
 * Boots the game straight into one of its test scenes instead of the village and works the
 * controls there. Open picks the scene by name and gives it half a second to come up; the caller
 * disposes of the driver.
 */
namespace Sprillholm.Play.Tests;

public class TestSceneJourney
{
    [Fact]
    public void The_timer_survives_a_restart()
    {
        using var game = Open(nameof(TimeTest));
        game.Press("5 second timer");
        game.Restart();
        game.Wait(1);
        // One second after the restart the five can't be up yet; six more are then enough.
        Assert.False(game.Reads("Time Up"));
        game.WaitFor("text:Time Up", 6);
    }

    [Fact]
    public void A_replayed_pinch_zooms_in()
    {
        using var game = Open(nameof(PanZoom));
        game.Press("Replay a pinch");
        game.Wait(2);
        Assert.Equal(3, game.Ask(() => Camera.Main.HalfHeight), 0.05);
    }

    [Fact]
    public void The_chain_of_popups_closes_all_at_once()
    {
        using var game = Open(nameof(ManagersTest));
        game.Press("Country");
        Assert.True(game.Reads("USA"));
        game.Press("Accept", "Accept", "text:Buuu");
        game.WaitUntil(() => !Tarvel.PopUp.IsAnyPopupOpen());
    }

    static GameDriver Open(string scene)
    {
        var game = new GameDriver(new() { Settings = { [Scenes.FirstSceneSetting] = scene } });
        game.Wait(0.5);
        return game;
    }
}
