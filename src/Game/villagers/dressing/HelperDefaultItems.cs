namespace Sprillholm;

/// <summary>Knows the dresses that every villager may wear at once, whose copies are never counted.</summary>
public static class HelperDefaultItems
{
    public static bool IsColour(DressData dress) =>
        dress.TargetMask is SprillLayers.skinColors or SprillLayers.hairColor or SprillLayers.facialFeatureColor;

    public static bool IsDefault(DressData dress) => dress.IsZoneDefault || IsColour(dress);

    /// <summary>A default that stands for wearing nothing there, unlike the default eyes and hair.</summary>
    public static bool CheckValidMaskForNone(DressData dress) =>
        dress.IsZoneDefault && dress.TargetMask is not (SprillLayers.eyes or SprillLayers.hair);

    /// <summary>What a villager is left in when this dress is taken from it.</summary>
    public static DressData DefaultFor(DressData dress) =>
        dress.ParentProfile.GetDressDatasByTargetMask(dress.TargetMask).First(other => other.IsZoneDefault);
}
