namespace Sprillholm;

public static class VillageScene
{
    public const string Name = "Main";
}
