namespace Sprillholm;

/// <summary>What tourists may wear, by dress id. An id that is listed twice is twice as likely.</summary>
public sealed class AvailableDressables
{
    public int[] torso = [];
    public int[] hats = [];
    public int[] accesory = [];
    public int[] customEyes = [];
    public int[] faceDeco = [];
    public int[] hairstyle = [];
    public int[] legs = [];

    public static AvailableDressables ForTourists => Assets.Get<AvailableDressables>("Villagers/TouristWardrobe");

    /// <summary>Colours are not limited: every one of their mask may be drawn.</summary>
    public List<DressData> ChoicesFor(int mask)
    {
        var ids = mask switch
        {
            SprillLayers.eyes => customEyes,
            SprillLayers.hair => hairstyle,
            SprillLayers.torso => torso,
            SprillLayers.legs => legs,
            SprillLayers.accessory => accesory,
            SprillLayers.facialFeature => faceDeco,
            SprillLayers.hats => hats,
            _ => null,
        };
        var profile = DressCatalogue.Villager;
        return ids is null
            ? profile.GetDressDatasByTargetMask(mask)
            :
            [
                .. ids.Select(id =>
                    profile.Resolve(id)
                    ?? throw new ContentException($"Tourists wear {id}, which is no villager dress.")
                ),
            ];
    }
}
