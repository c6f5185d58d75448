/*
 * Checks the texts a support mail is built from, the user id and the escaped link, and how version
 * numbers are read, compared and counted up.
 */
namespace Sprillholm.Game.Tests;

public class SupportTests
{
    [Fact]
    public void TheUserIdShufflesTheDeviceIdAndDropsDashes() => Assert.Equal("adcb", SupportMail.UserId("ab-cd"));

    [Fact]
    public void AMailLinkEscapesSpacesAndPlusSignsDifferently() =>
        Assert.Equal(
            "mailto:a%40b.c?subject=Sprillholm%20-%20%3A1%2B2%20-%20PURCHASE&body=x%26y%0D%0A",
            SupportMail.Link("a@b.c", SupportMail.Subject("1+2", EInquiryHelp.Purchase), "x&y\r\n")
        );

    /// <summary>
    /// Each run of digits is one part: "ver3-10-beta7" gives 3, 10 and 7. Missing parts become 0
    /// and a fifth is dropped.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0.0")]
    [InlineData("ver3-10-beta7", "3.10.7.0")]
    [InlineData("1.2.3.4.5", "1.2.3.4")]
    [InlineData("", "0.0.0.0")]
    public void AVersionIsReadFromItsDigitRuns(string text, string expected) =>
        Assert.Equal(expected, new TarvelVersion(text).ToString());

    [Fact]
    public void VersionsCompareByNumberAndCountUpInPlace()
    {
        Assert.True(new TarvelVersion("1.10") > new TarvelVersion("1.9.9.9"));
        var version = new TarvelVersion(1, 2, 3, 4);
        var alias = version;
        // The increment changes the object itself, so alias also reads 1.2.3.5.
        version++;
        Assert.True(alias == new TarvelVersion("1.2.3.5") && alias <= version && !(alias < version));
    }
}
