namespace Quorvath.DecorationFramework;

/// <summary>A label that a decoration can carry.</summary>
public sealed class DecorationItemTag(int id, string name) : Enumeration(id, name)
{
    public static readonly DecorationItemTag None = new(0, "None");
}
