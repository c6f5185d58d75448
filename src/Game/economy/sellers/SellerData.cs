namespace Sprillholm;

/// <summary>A travelling seller as its file describes it.</summary>
public sealed class SellerData : DataAsset
{
    public string npcId = "";
    public string storeName = "";
    public string storePopupName = "";
    public string dialogues = "";
    public Sprite notificationIcon = null!;

    /// <summary>The activity whose calendar it shares, if it has none of its own.</summary>
    public int activityId;
    public NDateModifier availability = new();

    /// <summary>The tutorial that introduces it, for which it turns up whatever the day.</summary>
    public TutorialKeys introduction;

    /// <summary>Its picture is the stall.</summary>
    public ActivityLook look = new();

    /// <summary>Hangs from its position on the stall, and rolls up for business.</summary>
    public MovingPart shutter = new();
    public MovingPart sign = new();

    public static IReadOnlyList<SellerData> All => Assets.Under<SellerData>("Data/Sellers");
}
