namespace Sprillholm;

public enum MapType
{
    Regular,

    /// <summary>Given when its season begins and taken away when it ends.</summary>
    Seasonal,
}
