namespace Sprillholm.Play.Tests;

public class SceneJourney
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVillageIsLeftAndRebuiltBehindTheCurtain(bool tutorialFinished)
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
        {
            Scenes.Register("Away", -1, () => [new Camera()]);
            TutorialManager.Blocks[TutorialKeys.End].Finished = tutorialFinished;
            var (navigator, curtain) = (GameManager.SceneNavigator, GameManager.TransitionManager);
            navigator.PopScene(true);
            Assert.False(curtain.IsClosed);

            navigator.PushScene("Away", true);
            navigator.PushScene("Away", true);
            Headless.WaitUntil(() => !navigator.IsBusy && !curtain.IsClosed);
            Assert.Equal(["Away"], Scenes.Loaded.Select(scene => scene.Name));

            navigator.PopScene(true);
            Headless.WaitUntil(() => GameManager.IsInitializing);
            Assert.Equal(TransitionManager.Shut, curtain.animator.State);
            Headless.WaitUntil(() => !curtain.IsClosed || curtain.animator.State == TransitionManager.Opening);
            Assert.True(curtain.IsClosed);
        });
        game.WaitForVillage();
    }
}
