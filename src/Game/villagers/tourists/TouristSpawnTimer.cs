namespace Sprillholm;

/// <summary>Decides, when the village starts, whether a tourist is waiting and whether it is a new one.</summary>
public sealed class TouristSpawnTimer(TouristsManager tourists) : Component
{
    public const int MaxVillagers = 30;

    const int HoursOfStay = 24;
    const int HoursAfterAdoption = 12;

    /// <summary>The earliest time of the next arrival, never further off than the longest wait for one.</summary>
    public DateTime TimerDate
    {
        get
        {
            TimerUtils.BringWithin(TouristVariables.SpawnTime, TimeSpan.FromHours(HoursOfStay));
            return SaveManager.GetPersistentVariable(TouristVariables.SpawnTime.Token, NTimeManager.CurrentTime);
        }
    }

    static bool IsVillageFull => GameManager.Data.villagers.Count >= MaxVillagers;

    public void SpawnNewTourist()
    {
        if (IsVillageFull)
            return;
        tourists.SaveTourist(tourists.SpawnTourist().Data);
        TouristVariables.SpawnTime.Value = NTimeManager.CurrentTime.AddHours(HoursOfStay);
    }

    public void LoadSavedTourist()
    {
        if (!IsVillageFull)
            tourists.LoadTourist();
    }

    public void TouristBecameVillager() =>
        TouristVariables.SpawnTime.Value = NTimeManager.CurrentTime.AddHours(HoursAfterAdoption);

    protected override void OnStarted()
    {
        var isOneSaved = GameManager.Data.tourist.Count > 0;
        if (TimerUtils.TimeHasPassed(TimerDate) && (isOneSaved || SprillTutorialController.BaseTutorialFinished))
            SpawnNewTourist();
        else if (isOneSaved)
            LoadSavedTourist();
    }
}
