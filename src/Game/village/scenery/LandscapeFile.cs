namespace Sprillholm;

/// <summary>Where the scenery stands: for each picture, its places in the world.</summary>
public class LandscapeFile
{
    public Dictionary<string, List<Vector2>> scenery = [];
    public List<Season> seasons = [];

    /// <summary>Scenery that is there for only a part of the year.</summary>
    public class Season
    {
        public NTimeModifier availableDuring = new();
        public Dictionary<string, List<Vector2>> scenery = [];
    }
}
