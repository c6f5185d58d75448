namespace Sprillholm;

/// <summary>One house as it is saved.</summary>
public class HouseData(string houseId, bool isUnlocked, bool unlockFloor)
{
    public const int FloorCount = 3;
    public const string DefaultRooftop = "f08079eb0254347cb98c93351f0ef209";

    public bool isUnlocked = isUnlocked;

    /// <summary>Bought, and either being built or waiting to be revealed.</summary>
    public bool isConstructionInProgress;
    public string houseId = houseId;
    public int roofTradingId = 10;
    public string rooftopGUID = DefaultRooftop;
    public List<DecorationSaveData> decorations = [];
    public FloorData[] floors = [new(unlockFloor), new(false), new(false)];
}
