/*
 * Checks that the game refuses damaged content with a message that names the file. CopyContent
 * copies the content to a scratch folder and points ContentFolder.Root at the copy, where a test
 * then cuts or deletes one file before App.Launch. A file cut short is refused by the launch
 * itself, a missing one only once a scene asks for it.
 */
namespace Sprillholm.Game.Tests;

public class DamagedContentTests
{
    // Each file cut short at a byte, and how the refusal names it.
    [Theory]
    [InlineData("data/Village/Landscape.json", 200, "data/Village/Landscape.json: '1' is an invalid end of a number.")]
    [InlineData("art/hud/noticeboard.svg", 300, "art/hud/noticeboard.svg: There is an unclosed literal string.")]
    [InlineData("sheets/DailyRewards.csv", 100, "sheets/DailyRewards.csv, line 4: expected 6 cells, not 5.")]
    [InlineData(
        "sheets/DailyRewards.csv",
        102,
        "sheets/DailyRewards.csv: expected a row for each of the 7 days, not 3."
    )]
    [InlineData("sites/promo-codes.json", 400, "sites/promo-codes.json: Expected depth to be zero")]
    [InlineData("text/hud.csv", 100, "text/hud.csv, line 5: expected a text in each language.")]
    [InlineData("audio/BGM_MainTheme.ogg", 5000, "audio/BGM_MainTheme.ogg: expected a whole Ogg Vorbis stream")]
    [InlineData("fonts/Fredoka-SemiBold.ttf", 5000, "fonts/Fredoka-SemiBold.ttf: expected a whole TrueType font, but")]
    public void AContentFileCutShortStopsTheStartWithItsName(string file, int length, string refusal) =>
        Sandbox.Run(() =>
        {
            using var scratch = new ScratchFolder();
            var damaged = CopyContent(scratch, file);
            // The length must not exceed the size of the file, or the range itself throws. Two
            // bytes decide between the rows for DailyRewards.csv: at 100 the last row lacks a
            // cell, at 102 it is whole but days are missing.
            File.WriteAllBytes(damaged, File.ReadAllBytes(damaged)[..length]);

            // Only the start is compared, because some messages go on with details from the
            // parser. No scene may have loaded by then.
            Assert.StartsWith(refusal, Assert.Throws<ContentException>(App.Launch).Message);
            Assert.Empty(Scenes.Loaded);
        });

    [Fact]
    public void AMissingFileStopsTheStartWhenTheSceneThatNeedsItLoads() =>
        Sandbox.Run(() =>
        {
            using var scratch = new ScratchFolder();
            File.Delete(CopyContent(scratch, "data/Village/Landscape.json"));
            SettledProfile.Write();
            // The launch succeeds without the file; the exception comes out of the wait below,
            // while the scenes load.
            App.Launch();

            Assert.Equal(
                "There is no LandscapeFile at \"Village/Landscape\".",
                Assert.Throws<ContentException>(() => Headless.Wait(30)).Message
            );
        });

    /// <returns>Where the copy of that file is.</returns>
    static string CopyContent(ScratchFolder scratch, string file)
    {
        var copy = Path.Combine(scratch.Path, "content");
        // The whole tree is copied because the root moves as a whole. File.Copy refuses to
        // overwrite, so a scratch folder serves for one call.
        foreach (var original in Directory.EnumerateFiles(ContentFolder.Root, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(ContentFolder.Root, original));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(original, target);
        }
        // Set last, since the loop reads the files and their relative paths from the old root.
        ContentFolder.Root = copy;
        return Path.Combine(copy, file);
    }
}
