/*
 * Photographs the notice board by driving the running game. It opens the board while it is empty,
 * then writes request data straight into the game's variables three at a time and clicks through
 * each batch. Help and the calendar follow, and last the calendar again after the clock has moved.
 * Each step starts from the screen that the step before it left open.
 */
namespace Sprillholm.Workbench;

/// <summary>The notice board: empty, with every request in turn, and its calendar.</summary>
sealed class NoticeboardPage : IGalleryPage
{
    public void Visit(Action<string> shoot)
    {
        shoot.After("noticeboard-empty", "NoticeboardButton");
        foreach (var requests in RequestData.All.Chunk(3))
        {
            // Replaces the whole request list, so a batch never mixes with the one before. In a
            // batch of three, places 0, 1 and 2 go to villagers 0, 1 and 0, and only the middle
            // request is completed.
            RequestVariables.Data.Value = new()
            {
                requests =
                [
                    .. requests.Select(
                        (request, place) =>
                            new RequestSaveData
                            {
                                requestId = request.Id,
                                villagerId = place % 2,
                                completed = place == 1,
                                rewardGuid = RequestRewards.GetRandomRewardId(request.RewardType)!,
                            }
                    ),
                ],
            };
            // The data changed while the board was open, so the tabs are switched away and back
            // before the new requests are clicked.
            Player.Click("Noticeboard_Calendar");
            Player.Click("Noticeboard_Requests");
            Headless.Wait(0.5);
            foreach (var request in requests)
                shoot.After($"request-{request.AssetName}", request.Id);
        }
        shoot.After("request-help", "Help");
        shoot.After("calendar", "InstructionsPopup/Close", "Noticeboard_Calendar");
        Player.Click("Close");
        Headless.Wait(1);
        // Moved while the board is closed, so the calendar is opened afresh on the later date.
        Headless.MoveClock(TimeSpan.FromDays(180));
        shoot.After("calendar-season", "NoticeboardButton", "Noticeboard_Calendar");
    }
}
