/*
 * Sells currency conversions and runs them as a timed job. Open hands over a finished result,
 * builds one tile per service and selects the first, which leads through SelectService to the
 * price, reward and duration on show. The craft button goes through ReadyForCraft to
 * TryPayService, which pays and starts the job. _selectedService links the two halves, so a
 * selection must have been made before ReOpen or ReadyForCraft runs.
 */
namespace Sprillholm;

/// <summary>Turns one currency into another. Each transmutation is a service of the lab's own store.</summary>
public sealed class AlchemyLabPopup : StationPopup
{
    public const string Name = "AlchemyLabPopup";
    public const string StoreName = "AlchemyLabStore";
    static readonly TimeSpan TutorialWait = TimeSpan.FromSeconds(3);

    public SprillCurrencyDisplay _costDisplay = null!;
    public Picture _resultDisplay = null!;
    public Label _rewardAmount = null!;

    ServiceObject _selectedService = null!;

    public Button TransmuteBtn => craftButton;
    static StationJob<AlchemyResult> Job => StationJobs.AlchemyLab;
    static NStoreObject Store => TradingManager.RequireStore(StoreName);
    static AlchemyLabData LabData => Sheets.Load<AlchemyLabData>();

    public override void Open()
    {
        base.Open();
        VillageSceneManagers.HUD.CurrencyUIController.ForceExtraCurrencyDisplay(true, false);
        // Delivered first, so that the price is judged against the new balance.
        if (Job.Collect() is { } result)
            GameManager.CurrencyManager.AddTo(
                result.CurrencyType,
                result.CurrencyAmount,
                Object.Position.X,
                Object.Position.Y
            );
        // The first tile is taken by index, so the store must offer at least one service; an empty
        // list would throw here.
        Store
            .GetAllServices()
            .ConvertAll(service => new StationTile().Setup(service, SelectService).Spawn(itemsContainer))[0]
            .SetSelected();
    }

    public override void ReOpen()
    {
        base.ReOpen();
        SelectService(_selectedService);
    }

    public void SelectService(ServiceObject service)
    {
        _selectedService = service;
        var row = LabData[service.name];
        _costDisplay.Setup(service.Currencies[0], service.costAmmount);
        _resultDisplay.Sprite = GameManager.CurrencyManager.GetCurrencyIcon(
            LabData.GetCurrencyRewardType(service.name)
        );
        _rewardAmount.Text = $"{row.RewardAmount}";
        // Only the colour tells whether the price can be met. The button is not disabled here, and
        // a tap that cannot be honoured is refused in TryPayService.
        craftButton.Face.Fill = _costDisplay.CanAfford ? Theme.Leaf : Theme.Grey;
        UpdateTimer(TimeSpan.FromMinutes(row.MinutesToWait));
    }

    public void TutorialReselectService() => SelectService(_selectedService);

    public override void ReadyForCraft() => TryPayService(_selectedService);

    public void TryPayService(ServiceObject service)
    {
        // The job is asked first, so a busy lab never reaches the purchase.
        if (!Job.IsFree || !Store.buyService(service.index, 1))
        {
            Ui.Refuse(_costDisplay);
            return;
        }
        var (row, reward) = (LabData[service.name], LabData.GetCurrencyRewardType(service.name));
        // The reward is fixed in the job now and handed over by Collect on a later Open. Until the
        // inventions tutorial is finished the wait is three seconds, whatever the row says.
        Job.Start(
            new() { CurrencyType = reward, CurrencyAmount = row.RewardAmount },
            TutorialManager.Finished(TutorialKeys.Inventions) ? TimeSpan.FromMinutes(row.MinutesToWait) : TutorialWait
        );
        Log.Info($"<color=lime>Result - {reward} {row.RewardAmount}</color>");
        SprillAnalytics.Send(
            "Carpenter_Crafted",
            new()
            {
                ["Name"] = service.name,
                ["Cost"] = service.costAmmounts[0],
                ["Currency"] = service.Currencies[0].GetName(),
            }
        );
        CloseOnNewJob();
    }
}
