namespace Sprillholm;

public enum MapType
{
    Regular,
    Seasonal,
}
