/*
 * Builds one modal with two panels, pause and revive, and shows one of them at a time. Create
 * fills both panel fields, so SetupScreenToShow has to come after it; that call freezes time and
 * picks the panel. The buttons hand the outcome to RunnerManagers: resume, quit to the village,
 * game over or revive. The revive path goes through a rewarded video, whose result comes back to
 * OnAdComplete.
 */
namespace Sprillholm;

/// <summary>The two ways a run is held up: paused, or out of hearts with a video on offer.</summary>
public sealed class RunnerPauseReviveQuitPopup : ModalWithClosePopup
{
    const string Placement = "RunnerRevive";

    SceneObject pauseUI = null!;
    SceneObject reviveUI = null!;

    static RunnerManagers Runner => RunnerManagers.instance;

    public void SetupScreenToShow(bool showPauseUI)
    {
        // Holds scaled time while the popup is up. ReviveWithAd sets it back to 1 itself; the
        // other buttons go straight to the runner's manager.
        Frame.TimeScale = 0;
        (pauseUI.Active, reviveUI.Active, _closeButton!.Object.Active) = (showPauseUI, !showPauseUI, showPauseUI);
        _title!.Localized(showPauseUI ? "Runner_Paused" : "Runner_Revive_Title");
    }

    public void UnPauseGame() => Runner.StartRunner();

    public void QuitGame() => Runner.ExitToVillage();

    public void OpenGameOverPopup() => Runner.PresentGameOver();

    public void ReviveWithAd()
    {
        // Comes before the branch, so time runs again both for the video and for the game over
        // popup that replaces it when no video is ready.
        Frame.TimeScale = 1;
        if (Tarvel.Ads.IsAdAvaible())
            RewardedVideo.Show(Placement, OnAdComplete);
        else
            OpenGameOverPopup();
    }

    public void OnAdComplete(PlacementReward placement, bool success)
    {
        Log.Info($"[ RunnerPauseReviveQuitPopup->OnAdComplete ] {success}");
        // A revive depends on the reported success, not on the video having been opened.
        if (success)
            Runner.Revive();
    }

    [Resource("Popups/RunnerPauseReviveQuitPopup")]
    static RunnerPauseReviveQuitPopup Create()
    {
        var paused = Modal.Create<RunnerPauseReviveQuitPopup>(
            920,
            popup =>
            {
                // Gives the cross the same action as Resume, which is why SetupScreenToShow hides
                // it on the revive panel.
                popup._onCloseButton = popup.UnPauseGame;
                return
                [
                    Ui.Title(),
                    popup.pauseUI = Ui.Column(
                        Ui.Picture("pet/mood-neutral", 260, 220),
                        Ui.Paragraph("Runner_Paused_Message"),
                        Ui.Row(
                            Ui.Cancel("Runner_Quit", popup.QuitGame).Named("Quit"),
                            Ui.Accept("Runner_Resume", popup.UnPauseGame).Named("Resume")
                        )
                    ).Object,
                    popup.reviveUI = Ui.Column(
                        Ui.Picture("pet/mood-sad", 260, 220),
                        Ui.Paragraph("Runner_Revive_Message"),
                        Ui.Row(
                            Ui.Cancel("Runner_GiveUp", popup.OpenGameOverPopup).Named("GiveUp"),
                            Ui.VideoButton("Runner_Revive", popup.ReviveWithAd).Named("Revive")
                        )
                    ).Object,
                ];
            }
        );
        // The cross goes on running.
        return paused.ClosedByEscape();
    }
}
