namespace Sprillholm.Engine.Tests;

/// <summary>Drawings that a test writes into a content folder of its own, in the profile of its sandbox.</summary>
static class TestArt
{
    public const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#fff"/></svg>""";
    public const string Dot =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="50" fill="#fff"/></svg>""";

    /// <summary>Makes the profile the content folder and writes each drawing as art/NAME.svg.</summary>
    public static void Write(params (string Name, string Svg)[] drawings)
    {
        ContentFolder.Root = Device.ProfileFolder;
        Directory.CreateDirectory(ContentFolder.PathOf("art"));
        foreach (var (name, svg) in drawings)
            File.WriteAllText(ContentFolder.PathOf($"art/{name}.svg"), svg);
    }
}
