/*
 * Checks that two linked pages can show an endless strip of items. Twenty items at eight to a page
 * make pages 0 to 2, and dragging back from page 0 must wrap to page 2. The nested classes supply
 * the counts and record what each slot was given, so the test can read the result from the slots.
 */
using Quorvath.Inventory.UI;

namespace Sprillholm.Game.Tests;

public class ItemLogTests
{
    [Fact]
    public void DraggingBackFromTheFirstPageBringsUpTheLastOnePartlyFilled() =>
        Sandbox.Run(() =>
        {
            var window = new Window();
            var (first, second) = (NewPage(), NewPage().At(4, 0));
            (first.LinkedPage, second.LinkedPage) = (second, first);
            var strip = new SceneObject("Strip").Containing(first, second);
            window.Containing(strip).Spawn();

            // At 2 the second page stands at 6, beyond the horizontalOffset of 4.5. It ends at -4,
            // left of the first, which the strip's final 4 brings to the centre.
            strip.At(2, 0);
            Headless.Step(3);
            strip.At(4, 0);
            Headless.Step(3);
            Assert.Equal((2, -4f), (window.mainPage, second.Object.LocalPosition.X));
            Assert.Equal(
                [16, 17, 18, 19, null, null, null, null],
                second.Object.AllBelow<Slot>().Select(slot => slot.Item)
            );

            Page NewPage()
            {
                var page = new Page
                {
                    parentWindow = window,
                    positionXOffset = 4,
                    horizontalOffset = 4.5f,
                };
                page.SlotsParent = page.Object;
                return page.Containing(Enumerable.Range(0, 8).Select(_ => new Slot()));
            }
        });

    sealed class Window : ItemLogWindowCore
    {
        public override int TotalOrderedItems() => 20;
    }

    sealed class Page : ItemLogPageCore<Window, Slot>
    {
        public override int PageLimit() => 2;

        public override int TotalSlots() => 8;

        public override int TotalItems() => 20;
    }

    sealed class Slot : ItemLogCore
    {
        public int? Item { get; private set; }

        /// <summary>
        /// On page 2 the first item is 16, so slot 3 gets 19 and the slots after it are disabled.
        /// </summary>
        public override void Configure(int slotIndex, int firstItemOfPage) => Item = firstItemOfPage + slotIndex;

        public override void DisableSlot() => Item = null;
    }
}
