/*
 * Checks where layouts place their children and how a label turns tagged text into shown letters,
 * links and a fit or an overflow. Each test runs its body inside Sandbox.Run, spawns the objects
 * it needs and compares exact numbers. The layout tests step a frame before reading positions,
 * while several label tests read their results straight after spawning.
 */
namespace Sprillholm.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void AColumnFitsWrappedTextInOneFrameAndFreezesWhenDisabled() =>
        Sandbox.Run(() =>
        {
            var (text, box) = (
                new Label("one two three four five six", 40) { FitsHeight = true, LineHeight = 1 },
                new Widget().Sized(10, 50)
            );
            // The padding leaves 290 of the 300 units of width, and Stretches widens the box from
            // 10 to that. The text wraps to two lines of 40, so the column's height is 5 + 80 + 10
            // + 50 + 5 = 150. Centred on zero, its bottom is at -75 and the box starts at -70.
            var column = new ColumnLayout
            {
                FitsHeight = true,
                Stretches = true,
                Spacing = 10,
                Padding = new(5),
            }
                .Sized(300, 0)
                .Containing(text, box)
                .Spawn();
            Headless.Step();
            Assert.Equal(new Box(-145, -70, 290, 50), box.Rect.World);

            // Hiding the text would change what the column has to fit, so a box still at -70 shows
            // that a disabled column leaves its children where they were.
            column.Enabled = false;
            text.Object.Active = false;
            Headless.Step();
            Assert.Equal(-70, box.Rect.World.Min.Y);
        });

    [Fact]
    public void AGridTakesTheColumnsThatFitAndCanCentreItsLastRow() =>
        Sandbox.Run(() =>
        {
            // Cells are 100 wide here: two need 210 with the spacing and fit in 215, three would
            // need 320. The third widget is alone in the last row, which AlignsLastRow centres at
            // x = 0 instead of starting it at -55.
            var grid = new GridLayout { Spacing = new(10), AlignsLastRow = true }
                .Sized(215, 210)
                .Containing(new Widget(), new Widget(), new Widget())
                .Spawn();
            Headless.Step();
            Assert.Equal(
                [new(-55, 55), new(55, 55), new(0, -55)],
                grid.Object.Children.Select(child => child.LocalPosition)
            );
        });

    [Fact]
    public void TextShrinksBeforeItOverflowsAndTagsAreNeitherShownNorTyped() =>
        Sandbox.Run(() =>
        {
            var label = new Label("<wave><nonsense>Hello</> <link=x>there</link> 1 < 2", 80)
                .Sized(300, 50)
                .With(new Typewriter())
                .Spawn();
            // The unknown tag and the bare closing tag vanish from the text, yet the lone "<"
            // before the 2 stays. Spaces count as letters, which gives 17.
            Assert.Equal(("Hello there 1 < 2", 17, false), (label.PlainText, label.LetterCount, label.Overflows));
            Assert.Equal("x", label.LinkAt(new(10, 0)));
            // No frame is stepped between the new size and the check, so Overflows must answer for
            // the current size at once.
            label.Rect.Size = new(60, 30);
            Assert.True(label.Overflows);

            var (typed, finished, typewriter) = ("", 0, label.Object.Get<Typewriter>());
            typewriter.LetterShown.Add(letter => typed += letter);
            typewriter.Finished.Add(() => finished++);
            typewriter.Type(label.Text);
            Headless.Wait(2);
            typewriter.Skip();
            // Holds whether the typing ended within the two seconds or only at Skip: the letters
            // add up to the plain text, and Finished is raised once, not twice.
            Assert.Equal((label.PlainText, 1), (typed, finished));
        });

    [Theory]
    [InlineData("<size=250>Rex")]
    [InlineData("<icon=icons/paw> & </> {$1} {%Key} <lt>")]
    [InlineData("Zoë <b")]
    public void AnEscapedTextShowsAsItWasTyped(string typed) =>
        Sandbox.Run(() =>
        {
            // The escaped text sits directly before a real closing tag, so a typed ending such as
            // "<b" must not run together with it.
            var label = new Label($"<b>{RichText.Escape(typed)}</b>", 40).Sized(2000, 100).Spawn();
            Assert.Equal(typed, label.PlainText);
            Assert.Equal(typed, string.Concat(Enumerable.Range(0, label.LetterCount).Select(label.LetterAt)));
            Assert.DoesNotContain('{', RichText.Escape(typed));
            Headless.Step();
        });

    [Theory]
    [InlineData("icons/paw", true)]
    [InlineData("../a", false)]
    [InlineData("icons/../../a", false)]
    public void AnIconTagNamesOnlyPicturesInTheArtFolder(string path, bool shown) =>
        Sandbox.Run(() =>
        {
            // Beside the art folder lies a picture that a path climbing out of it would find.
            using var scratch = new ScratchFolder();
            const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"/>""";
            ContentFolder.Root = Path.Combine(scratch.Path, "content");
            Directory.CreateDirectory(ContentFolder.PathOf("art/icons"));
            // Both climbing paths lead from the art folder to content/a.svg, which exists, so a
            // null result means refusal and not a missing file. The copy beside the content folder
            // catches the same paths if they were taken from the content root instead.
            File.WriteAllText(ContentFolder.PathOf("art/icons/paw.svg"), Picture);
            File.WriteAllText(ContentFolder.PathOf("a.svg"), Picture);
            File.WriteAllText(Path.Combine(scratch.Path, "a.svg"), Picture);
            var label = new Label($"<icon={path}>").Sized(200, 100).Spawn();
            Headless.Step();
            Assert.Equal(shown, Sprite.Find(path) is not null);
        });

    [Fact]
    public void ArabicAndHebrewRunFromRightToLeft() =>
        Sandbox.Run(() =>
        {
            // The first letter is the rightmost, and the first word too; the Latin word after them reads from the left.
            var label = new Label(
                "<link=1>ر</link>ي<link=2>س</link> <link=4>ש</link>ל<link=5>ם</link> <link=3>R</link>ex",
                80
            )
            {
                Wraps = false,
            }
                .Sized(1200, 100)
                .Spawn();
            Headless.Step();
            // Samples the whole width from left to right, -600 to 599. Distinct leaves the links
            // in the order in which they are first met, so the list is their order on screen.
            var links = Enumerable
                .Range(-600, 1200)
                .Select(x => label.LinkAt(new(x, 0)))
                .Where(link => link is not null)
                .Distinct();
            Assert.Equal(["5", "4", "2", "1", "3"], links);

            // Arabic letters join: seen starts the word, lam sits in its middle, alef ends it and joins no further.
            var joined = new Label("سلام").Spawn();
            // LetterAt goes by the order of the text, not of the screen. The final meem follows an
            // alef that does not join onwards, so it takes its lone form, U+FEE1.
            Assert.Equal("\uFEB3\uFEE0\uFE8E\uFEE1", string.Concat(Enumerable.Range(0, 4).Select(joined.LetterAt)));
        });
}
