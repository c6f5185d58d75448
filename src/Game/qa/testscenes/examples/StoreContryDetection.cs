namespace Sprillholm;

/// <summary>The country of the player's store, which is the same on every device.</summary>
public static class StoreContryDetection
{
    public static string GetISOStoreCountry() => "USA";
}
