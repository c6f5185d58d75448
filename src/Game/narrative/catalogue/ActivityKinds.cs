namespace Sprillholm;

/// <summary>A prop or an ad spot.</summary>
public sealed class NBasicActivityData : NActivityData
{
    public override NRequiredActivityInfo RequiredSubclassInfo => new(typeof(NBasicActivityData), NActivityType.Basic);
}

/// <summary>A figure that a narrative scene stages.</summary>
public class NActorActivityData : NActivityData
{
    public override NRequiredActivityInfo RequiredSubclassInfo => new(typeof(NActorActivityData), NActivityType.Actor);
    public NActorActivityController? ActorActivityController => ActivityController as NActorActivityController;
}

/// <summary>A figure that only adds life to the background.</summary>
public sealed class NBackgroundActivityData : NActorActivityData
{
    public List<NBackgroundPointData> pointsData = [];

    public override NRequiredActivityInfo RequiredSubclassInfo =>
        new(typeof(NBackgroundActivityData), NActivityType.Background);

    public NBackgroundPointData? GetPointDataByGuid(Guid guid) => pointsData.Find(point => point.InstanceId == guid);
}

/// <summary>A place where a background activity can stand.</summary>
public sealed class NBackgroundPointData
{
    public string instanceId = "";
    public string name = "";
    public Vector3 localPosition;
    public Quaternion rotation = Quaternion.Identity;
    public Vector3 scale = Vector3.One;

    public Guid InstanceId => Guid.Parse(instanceId == "" ? instanceId = Dice.NewGuid().ToString() : instanceId);
}
