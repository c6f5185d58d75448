/*
 * Checks that a new asset gets a name not yet taken, numbered where needed.
 */
namespace Sprillholm.Game.Tests;

public class AssetNameTests
{
    /// <summary>
    /// "Old Chair (7)" contains "Chair", so the next number is 8, not 5. Characters such as "." and
    /// "+" are compared literally: "axb (4)" does not count for "a.b".
    /// </summary>
    [Theory]
    [InlineData("Chair", new string[0], "Chair")]
    [InlineData("Chair", new[] { "Table" }, "Chair")]
    [InlineData("Chair", new[] { "Chair" }, "Chair (1)")]
    [InlineData("Chair", new[] { "Chair", "Chair (4)", "Old Chair (7)" }, "Chair (8)")]
    [InlineData("Chair (Blue", new[] { "Chair (Blue" }, "Chair (Blue (1)")]
    [InlineData("a.b", new[] { "axb (4)" }, "a.b")]
    [InlineData("a+", new[] { "a+ (2)", "aa (5)" }, "a+ (3)")]
    public void ANewNameIsNumberedPastEveryNameThatHoldsIt(string name, string[] existing, string expected) =>
        Assert.Equal(expected, NarrativeEngineUtility.ValidateAssetName(name, existing));
}
