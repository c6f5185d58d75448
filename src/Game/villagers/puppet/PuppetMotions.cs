namespace Sprillholm;

/// <summary>The motions that every sprill knows without owning an emote.</summary>
public sealed class PuppetMotions
{
    public PuppetMotion walk = new();
    public PuppetMotion dangle = new();
    public PuppetMotion sightsee = new();
    public PuppetMotion talk = new();

    /// <summary>One for each personality.</summary>
    public List<PuppetMotion> idles = [];

    public static PuppetMotions Shared => Assets.Get<PuppetMotions>("Villagers/Motions");
}
