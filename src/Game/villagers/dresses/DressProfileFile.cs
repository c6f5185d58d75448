/*
 * Builds a whole profile from its file and the set files that belong to it. The order in Build
 * matters: zones first, then sets with their dresses, then looks, which refer to those dresses.
 */
namespace Sprillholm;

/// <summary>A dress profile as it is written by hand.</summary>
sealed class DressProfileFile
{
    public int id = 0;
    public List<DressZoneEntry> zones = [];
    public List<Look> looks = [];

    public DressProfileData Build(string name, IEnumerable<DressSetFile> sets)
    {
        var profile = new DressProfileData { ID = id, DataName = name };
        // A zone's place in the file is its local id and its mask bit, so reordering zones changes
        // both. Zone 3 of profile 2 gets the id 2003. Its rules come from an empty DressEntry,
        // hence white and without lift.
        profile.DressZones.AddRange(
            zones.Select(
                (zone, index) =>
                    new DressZoneData
                    {
                        ID = id * 1000 + index,
                        LocalID = index,
                        DataName = zone.name,
                        TargetName = zone.prefix,
                        ParentProfile = profile,
                        Rules = zone.RulesFor(new(), 0),
                    }
            )
        );
        // Must come before the looks, because Resolve searches the dresses added here.
        profile.DressSetDatas.AddRange(sets.Select(set => set.Build(profile, zones)));
        profile.DressVisualDatas.AddRange(
            looks.Select(
                (look, index) =>
                    new DressVisualData
                    {
                        FullID = id * 1000 + index,
                        LocalID = index,
                        DataName = look.name,
                        ParentProfile = profile,
                        DressDatas =
                        [
                            .. look.dresses.Select(dress =>
                                profile.Resolve(dress)
                                ?? throw new ContentException(
                                    $"The look {look.name} wears {dress}, which is no {name} dress."
                                )
                            ),
                        ],
                    }
            )
        );
        return profile;
    }

    public sealed class Look
    {
        public string name = "";
        /// <summary>
        /// Ids below 1000 are local and take the first match in set order, so a number used by
        /// several sets needs the full id.
        /// </summary>
        public int[] dresses = [];
    }
}
