/*
 * Starts, repeats and ends requests through a villager's dialogue. The public methods differ in
 * the block they play, "Start", "Completed" or "Stop", and in what follows it; all go through
 * Speak, which allows one dialogue at a time. Each request's flowchart must therefore have these
 * three blocks.
 */
namespace Sprillholm;

public sealed partial class SprillRequestsManager
{
    TarvelFlowchart? speaking;

    /// <summary>While a request's dialogue runs no other starts, so nothing can be claimed or cancelled twice.</summary>
    public bool IsTalking => speaking.Exists();

    /// <summary>Takes up a villager's offer: records it, lets the villager explain, and opens the notice board.</summary>
    public void TriggerRequestStart(string requestId, SprillCharacterController villager)
    {
        // Drawn once and saved, so the reward shown is the one later paid. An unknown id throws
        // here, before anything is recorded.
        var rewardGuid = RequestRewards.GetRandomRewardId(Definition(requestId).RewardType) ?? "";
        Change(requests =>
            requests.Add(
                new()
                {
                    villagerId = villager.Data.index,
                    requestId = requestId,
                    rewardGuid = rewardGuid,
                }
            )
        );
        // Set an hour ahead, which holds back the next offer until then.
        LastRequestAssignedDate = NTimeManager.CurrentTime.AddHours(1);
        Speak(villager, requestId, "Start", () => VillageSceneManagers.HUD.OpenNoticeboard(2));
    }

    public void RetriggerRequestDialogue(string requestId, SprillCharacterController villager) =>
        Speak(villager, requestId, "Start", null);

    public void TriggerRequestFinished(SprillCharacterController villager, string requestId, Action? then = null) =>
        Speak(villager, requestId, "Completed", then);

    public void TriggerRequestCanceled(SprillCharacterController villager, string requestId, Action? then = null) =>
        Speak(villager, requestId, "Stop", then);

    RequestData Definition(string id) =>
        GetRequestDataById(id) ?? throw new ContentException($"There is no request \"{id}\".");

    /// <summary>
    /// When a dialogue is already running this returns without ever calling then, so callers that
    /// depend on it check IsTalking first.
    /// </summary>
    void Speak(SprillCharacterController villager, string requestId, string block, Action? then)
    {
        if (IsTalking)
            return;
        VillageSceneManagers.RequestingVillager = villager.Data.index;
        speaking = FlowchartFiles.InScene(Definition(requestId).FlowchartPath);
        // Set before the block starts, so that its lines can depend on it.
        speaking.SetStringVariable("personality", $"{villager.Data.personality}");
        speaking.ExecuteBlock(
            block,
            () =>
            {
                // Cleared first, so that the callback may itself start a dialogue.
                speaking = null;
                then?.Invoke();
            }
        );
    }
}
