/*
 * Holds a look as plain ids. Order matters, since a character loads the dresses in turn and later
 * ones overwrite what earlier ones set.
 */
namespace Quorvath.DressFramework;

/// <summary>A saved look: dress ids in wearing order.</summary>
public sealed class DressVisualPersonalization
{
    public List<int> DressDatas_ID = [];

    public static DressVisualPersonalization Of(params IEnumerable<int> ids) => new() { DressDatas_ID = [.. ids] };

    public static DressVisualPersonalization Of(IEnumerable<DressData> dresses) =>
        Of(dresses.Select(dress => dress.FullID));

    public override string ToString() => "Dress ids:" + string.Concat(DressDatas_ID.Select(id => $" {id},"));
}
