namespace Sprillholm;

/// <summary>A critter on the wind, worth one of its currency and a mark in the bestiary.</summary>
public sealed class RunnerCritter : RunnerSpawnable
{
    public RunnerCritter(int inventoryID)
        : base(new(1, 1.2f), CritterCatalogue.CreateFigure(inventoryID).Scaled(1.3f).At(0, -0.55f)) => ID = inventoryID;

    public int ID { get; }

    /// <summary>The last that its sheet row gives.</summary>
    public Currency Currency => CritterCatalogue.Get(ID).Drops is [.., var last] ? last.Currency : Currency.Coins;

    public void DespawnCritter() => Run(Leave());

    IEnumerable<Wait> Leave()
    {
        IsTaken = true;
        Object.FindBelow<CritterPuppet>()!.Play(CritterPuppet.Exit);
        yield return Wait.Seconds(0.5f);
        Object.Active = false;
    }
}
