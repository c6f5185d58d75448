/*
 * Keeps the open requests in the save and tops them up when the village starts. Once the tutorials
 * are finished, OnVillageStarted queues Initialize, which first marks finished requests and then
 * hands out at most one new one. The save holds only ids, so Resolve joins each entry to its
 * definition and villager, and the other methods work on that result. Changes are made to the
 * saved record in place, which is then assigned back through SavedRequests.
 */
namespace Sprillholm;

/// <summary>Has villagers ask for favours, and follows the open requests until they are done.</summary>
public sealed partial class SprillRequestsManager : Component
{
    /// <summary>
    /// Compared with the resolved requests, so a saved entry whose definition or villager is
    /// unknown takes up no place.
    /// </summary>
    const int MostRequests = 3;

    public RequestsSaveData SavedRequests
    {
        // A missing record is created and stored on first reading, so callers need no null check.
        get => RequestVariables.Data.Value ??= new();
        set => RequestVariables.Data.Value = value;
    }

    public DateTime LastRequestAssignedDate
    {
        get => RequestVariables.LastAssigned.Value;
        set => RequestVariables.LastAssigned.Value = value;
    }

    public int SavedRequestCount => SavedRequests.requests.Count;
    /// <summary>
    /// Skips unknown ids but, unlike OpenRequests, does not look for the villager, so IsRequired
    /// still counts a request whose villager is absent.
    /// </summary>
    public List<RequestData> CurrentRequests =>
        [.. SavedRequests.requests.Select(saved => GetRequestDataById(saved.requestId)).OfType<RequestData>()];

    /// <summary>In saved order. One whose definition or villager is unknown stays in the save but is left out.</summary>
    public List<OpenRequest> OpenRequests => Resolve(SavedRequests);

    public RequestData? GetRequestDataById(string id) => RequestData.All.FirstOrDefault(request => request.Id == id);

    /// <summary>Whether an open request needs this emote, map or invention.</summary>
    public bool IsRequired(string uniqueId) => CurrentRequests.Exists(request => request.TypeSpecificId == uniqueId);

    public void OnVillageStarted()
    {
        if (SprillTutorialController.AllTutorialsFinished)
            GameManager.QueueInitialization(Initialize);
    }

    public void CheckRequestsProgress()
    {
        var record = SavedRequests;
        foreach (var (saved, request, _) in Resolve(record))
        {
            if (request.GetProgress(saved.villagerId) < 1)
                continue;
            // The notification is queued only when a request is first found finished, while the
            // badge below is switched on at each check that finds it so.
            if (!saved.completed)
                GameManager.InGameNotificationManager.QueueRequestNotification(saved.villagerId);
            saved.completed = true;
            VillageSceneManagers.HUD.NoticeboardButton.EnableNotificationBadge();
        }
        // The entries were changed inside the record, so it is assigned back for the setter to
        // see.
        SavedRequests = record;
    }

    public void RemoveRequest(RequestData request) =>
        Change(requests => requests.RemoveAll(saved => saved.requestId == request.Id));

    void Initialize()
    {
        CheckRequestsProgress();
        var open = OpenRequests;
        // With two open and the time passed, one request is added; with three, none.
        if (open.Count < MostRequests && TimerUtils.TimeHasPassed(LastRequestAssignedDate))
            AssignNewRequest(open);
    }

    static void AssignNewRequest(List<OpenRequest> open)
    {
        var villagers = VillageSceneManagers
            .Rovevevads.GetAvailableVillagers()
            .Except(open.Select(request => request.Villager))
            .ToList();
        // A request is left out if no reward of its type can be found now; the id drawn here only
        // answers that question and is not kept.
        var requests = RequestData
            .All.Except(open.Select(request => request.Data))
            .Where(request =>
                request.CanBeAssigned() && RequestRewards.GetRandomRewardId(request.RewardType) is not null
            )
            .ToList();
        if (villagers.Count == 0)
            Log.Info("No villagers to assign request to");
        else if (requests.Count > 0)
            Dice.Pick(villagers).SetupRequest(Dice.Pick(requests).Id);
    }

    /// <summary>
    /// villagerId is a position in InstancedVillagers. One outside the list gives null and the
    /// entry is skipped, not an exception.
    /// </summary>
    List<OpenRequest> Resolve(RequestsSaveData record) =>
        [
            .. from saved in record.requests
            let request = GetRequestDataById(saved.requestId)
            let villager = VillageSceneManagers.Rovevevads.InstancedVillagers.ElementAtOrDefault(saved.villagerId)
            where request is not null && villager is not null
            select new OpenRequest(saved, request, villager),
        ];

    void Change(Action<List<RequestSaveData>> change)
    {
        var record = SavedRequests;
        change(record.requests);
        SavedRequests = record;
    }
}
