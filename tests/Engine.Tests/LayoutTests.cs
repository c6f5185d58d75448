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

            column.Enabled = false;
            text.Object.Active = false;
            Headless.Step();
            Assert.Equal(-70, box.Rect.World.Min.Y);
        });

    [Fact]
    public void AGridTakesTheColumnsThatFitAndCanCentreItsLastRow() =>
        Sandbox.Run(() =>
        {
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
            Assert.Equal(("Hello there 1 < 2", 17, false), (label.PlainText, label.LetterCount, label.Overflows));
            Assert.Equal("x", label.LinkAt(new(10, 0)));
            label.Rect.Size = new(60, 30);
            Assert.True(label.Overflows);

            var (typed, finished, typewriter) = ("", 0, label.Object.Get<Typewriter>());
            typewriter.LetterShown.Add(letter => typed += letter);
            typewriter.Finished.Add(() => finished++);
            typewriter.Type(label.Text);
            Headless.Wait(2);
            typewriter.Skip();
            Assert.Equal((label.PlainText, 1), (typed, finished));
        });
}
