/*
 * Builds the sellers' scene objects from their data files. Build runs as a sequence of steps: each
 * pass makes one seller with Figure, which assembles the puppet, the controller and, through
 * Stall, the animated stall behind it. The stall watches both its own open flag and the puppet, so
 * the puppet has to exist first. Separately, the two resource methods build the activity helpers,
 * which share Helper and differ only in their behaviour.
 */
namespace Sprillholm;

/// <summary>Puts the sellers and their stalls in the village, and builds the helpers who run errands for them.</summary>
public static class SellersScene
{
    const float ShutterSeconds = 0.4f;

    /// <summary>Puts each seller in the village, and then hands the village's first root over, as a slow step.</summary>
    public static IEnumerable<ScenePart> Build(VillageLayout village)
    {
        foreach (var data in SellerData.All)
        {
            // This runs only when the caller asks for the next step, so the sellers are built one
            // per step instead of all at once.
            village.World.AddChild(Figure(data));
            yield return village.Managers;
        }
    }

    static NPCSellerController Figure(SellerData data)
    {
        var puppet = ActivityFigures.Puppet(data.look);
        puppet.Sorting.Order = 2;
        var seller = new NPCSellerController
        {
            npcId = data.npcId,
            availability = data.availability,
            storePopupName = data.storePopupName,
            store = data.storeName == "" ? new NStoreObject() : TradingManager.RequireStore(data.storeName),
            returnDateSMVariable = SellerVariables.ReturnDatePath(data.npcId),
            notificationIcon = data.notificationIcon,
            notificationTarget = new SceneObject("Target").At(0, 1.5f),
            characterAnimator = new SellerAnimator(puppet.Animator, data.introduction)
                .Named("Figure")
                .Containing(puppet),
            dialogues = FlowchartFiles.Build(data.dialogues),
            portraitOffset = new(0, 1.25f),
            portraitCameraOrthographicSize = 0.85f,
        };
        // An activity id other than 0 replaces the seller's own calendar set above, so the seller
        // and the activity come and go on the same dates.
        if (data.activityId != 0)
            seller.availability = NActivityDatabase.GetActivityById(data.activityId)!.exclusions.DateModifier;
        // The stall takes the finished puppet as its keeper, which is why it is built after the
        // initializer and not inside it.
        seller.storeAnimator = Stall(data, seller.characterAnimator).At(data.look.pictureOffset);
        return seller
            .Named(data.npcId)
            .At(data.look.position)
            .With(new Collider(1.4f, 2.6f, centreY: 1.3f))
            .Containing(seller.storeAnimator, seller.characterAnimator, seller.notificationTarget, seller.dialogues);
    }

    static Animator Stall(SellerData data, SellerAnimator keeper)
    {
        var (shutter, sign) = (data.shutter.Build(order: 1), data.sign.Build(order: 2));
        bool IsOpen(Animator stall) => stall.Flag(NPCSellerController.OpenFlag) || keeper.IsInView;
        // The shutter shrinks from full height to nothing in Opening and grows back in Closed.
        // Closing is possible only from Open, so an opening that has begun runs its 0.4 seconds to
        // the end even if the keeper goes out of view meanwhile.
        return new Animator(
            new("Closed", ShutterSeconds, t => shutter.Scaled(1, Ease.OutBack(t))),
            new("Opening", ShutterSeconds, t => shutter.Scaled(1, 1 - t)) { Next = "Open" },
            new("Open", 6, t => data.sign.Pose(sign, t)) { Loops = true }
        )
            .When(IsOpen, "Opening", from: "Closed")
            .When(stall => !IsOpen(stall), "Closed", from: "Open")
            .Named("Stall")
            .With(new SortingGroup { SortingLayer = SprillLayers.placeableSortingLayer })
            .Containing(new SpriteRenderer(data.look.picture), shutter, sign);
    }

    [Resource("Activities/InventionsSeller")]
    static NActivityController InventorsHelper() => Helper(new InventionsSellerBehaviour());

    [Resource("Activities/MapSeller")]
    static NActivityController MapSellersHelper() => Helper(new MapSellerBehaviour());

    static NActivityController Helper(SellerBehaviour behaviour)
    {
        // The controller must be set before the behaviour starts, because its first check for
        // goods uses it when there are none.
        behaviour.interactionController = new()
        {
            overrideInitBlock = true,
            initBlockName = NInteractionController.InitBlock,
            portraitOffset = new(0, 1.15f),
            portraitCameraOrthographicSize = 0.7f,
        };
        return ActivityFigures
            .Prop(behaviour.interactionController, () => ActivityFigures.Bubble("villagers/puppet/bubble", 1.95f))
            .With(behaviour);
    }
}
