namespace Sprillholm;

/// <summary>A critter in a room: a tap counts it, pays for it and sends it off.</summary>
public sealed class IndividualCritter(int critterInventoryID, Animator animator) : Component, IClickHandler
{
    // Over the heads of the villagers and the pet.
    const float HoverHeight = 3.25f;

    CritterSpawnManager spawnManager = null!;

    public int InventoryID => critterInventoryID;
    public CritterInventoryItemData Species => CritterCatalogue.Get(critterInventoryID);
    public CritterSpawnLocationData Location { get; private set; } = null!;

    /// <summary>Neither tapped nor displaced.</summary>
    public bool IsStanding { get; private set; } = true;

    public static IndividualCritter Create(int id)
    {
        var figure = CritterCatalogue.CreateFigure(id);
        var height = figure.Flies ? HoverHeight : 0;
        // In front of the pet and the villagers, who would otherwise hide it.
        return new IndividualCritter(id, figure)
            .With(
                new SortingGroup { SortingLayer = SprillLayers.charactersSortingLayer, Order = 500 },
                new Collider(1.1f, 0.9f, 0, height + 0.35f),
                new KeptClearOfHud()
            )
            .Containing(figure.At(0, height));
    }

    public void SetupCritter(CritterSpawnLocationData assignedLocation, CritterSpawnManager manager) =>
        (Location, spawnManager) = (assignedLocation, manager);

    public void OnClicked(PointerEvent pointer)
    {
        // A press that took hold of the furniture behind it was not meant for it.
        if (IsStanding && !SprillTutorialController.IsTutorialRunning && !DecorationInputController.IsHoldingItem)
            Run(SetToUnactive());
    }

    public void DespawnCritterWithoutCurrency()
    {
        IsStanding = Object.Active = false;
        spawnManager.RemoveCritter(Location);
    }

    IEnumerable<Wait> SetToUnactive()
    {
        IsStanding = Object.Get<Collider>().Enabled = false;
        spawnManager.TappedCritter(critterInventoryID);
        spawnManager.RemoveCritter(Location);
        animator.Play(CritterPuppet.Exit);
        if (Species.Drops is [var (currency, amount), ..])
            GameManager.CurrencyManager.AddTo(currency, amount, animator.Object.Position.X, animator.Object.Position.Y);
        yield return Wait.Seconds(3);
        Object.Active = false;
    }
}
