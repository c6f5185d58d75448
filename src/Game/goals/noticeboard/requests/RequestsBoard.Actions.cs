/*
 * Carries out what the player asks of the selected request: to hear it again, claim it or decline
 * it. Each public method takes its request from RequestToActOn and passes it to
 * SprillRequestsManager, which plays the matching dialogue. Claiming and declining also hand over
 * a callback that runs when the dialogue ends. Both callbacks lead to Finish, which reports the
 * event and removes the request, so the request stays open while the villager is still speaking.
 */
namespace Sprillholm;

// Each action keeps the request that it began with: the board may have changed, or gone, when its dialogue ends.
public sealed partial class RequestsBoard
{
    static SprillRequestsManager Requests => GameManager.Requests;

    /// <summary>
    /// Null while a dialogue runs or nothing is selected, which turns the actions below into
    /// no-ops.
    /// </summary>
    OpenRequest? RequestToActOn => Requests.IsTalking ? null : selectedButton?.Request;

    public void RetriggerDialogue()
    {
        if (RequestToActOn is { } request)
            Requests.RetriggerRequestDialogue(request.Data.Id, request.Villager);
    }

    public void ClaimReward()
    {
        // The pattern fails on null as well, so one test covers no selection, a running dialogue
        // and a request that is not yet completed.
        if (RequestToActOn is not { Saved.completed: true } request)
            return;
        Requests.TriggerRequestFinished(request.Villager, request.Data.Id, () => ClaimRewardsAfterDialogue(request));
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_RequestCompleted");
    }

    public void TryDeleteRequest()
    {
        if (RequestToActOn is not { } request)
            return;
        Tarvel.PopUp.Present<ModalWithClosePopup>(
            "DefaultPopup",
            question =>
            {
                question._title!.Localized("DeleteRequest_Title");
                question._message!.Localized("DeleteRequest_Message", request.VillagerName);
                question.SetOnAccept(() =>
                {
                    ConfirmDeleteRequest(request);
                    Tarvel.PopUp.PopPresentedNavigationItem();
                });
            }
        );
    }

    static void ClaimRewardsAfterDialogue(OpenRequest request)
    {
        Tarvel.PopUp.CloseAllWithoutTriggeringAllClosedEvent();
        if (request.Reward is { type: RewardType.Emote })
            SprillAnalytics.Send(
                "Emote_Unlocked",
                new() { ["EmoteId"] = request.Saved.rewardGuid, ["Source"] = "Reward" }
            );
        // An item that has left the game leaves nothing to show.
        if (request.Reward is { } reward)
            GameManager.BFDs.ShowRewardsBFD([reward], allowDoubleCoinsAd: false);
        else
            Tarvel.PopUp.CloseAll();
        Finish(request, "Request_Complete");
    }

    static void Finish(OpenRequest request, string eventName)
    {
        SprillAnalytics.Send(
            eventName,
            new() { ["RequestId"] = request.Data.Id, ["RequestType"] = $"{request.Data.RequestType}" }
        );
        Requests.RemoveRequest(request.Data);
    }

    void ConfirmDeleteRequest(OpenRequest request) =>
        Requests.TriggerRequestCanceled(request.Villager, request.Data.Id, () => DeleteRequestAndReload(request));

    void DeleteRequestAndReload(OpenRequest request)
    {
        // Must come before the reload: LoadRequests rebuilds the list from the open requests and
        // would otherwise show this one again.
        Finish(request, "Request_Declined");
        if (this.Exists())
            LoadRequests();
    }
}
