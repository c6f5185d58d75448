namespace Quorvath.DressFramework;

/// <summary>The objects of one zone on a character or a mannequin.</summary>
public sealed class DressZoneTarget(string targetName, string objName)
{
    public string TargetName => targetName;

    /// <summary>What the names of the zone's objects start with.</summary>
    public string ObjName => objName;
    public List<SceneObject> SceneObjects { get; private set; } = [];

    /// <summary>Leaves out objects that have none, so its indices may differ from those of the objects.</summary>
    public List<SpriteRenderer> SpritesRenderer { get; private set; } = [];

    /// <summary>One target for each zone, filled from a tree.</summary>
    public static List<DressZoneTarget> AllIn(SceneObject root, List<DressZoneData> zones) =>
        zones.ConvertAll(zone => new DressZoneTarget(zone.DataName, zone.TargetName).FindIn(root));

    public DressZoneTarget FindIn(SceneObject root)
    {
        SceneObjects = [.. root.Tree().Where(part => part.Name.StartsWith(objName, StringComparison.Ordinal))];
        GetComponents();
        return this;
    }

    public void GetComponents() =>
        SpritesRenderer = [.. SceneObjects.Select(part => part.Find<SpriteRenderer>()).OfType<SpriteRenderer>()];

    public override string ToString() => $"TargetName: {TargetName}, ObjName: {ObjName}";
}
