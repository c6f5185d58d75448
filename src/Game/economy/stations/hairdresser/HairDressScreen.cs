/*
 * Lays out the hairdresser's popup and hands it the parts that it will update. Palette makes one
 * HairColorPicker per ColorPosition, with its swatches, and Receipt makes one line per picker.
 * Palette must therefore run before Receipt, which the order of Create's list ensures. Swatch taps
 * go to SelectHairColor, and the start button to ReadyForCraft.
 */
namespace Sprillholm;

/// <summary>The hairdresser's layout: villagers and dyes on the left, the receipt on the right, and the chair in view between them.</summary>
static class HairDressScreen
{
    const float SwatchSize = 96;

    [Resource("Popups/" + HairDressTablePopup.Name)]
    static HairDressTablePopup Create() =>
        Modal.Bare<HairDressTablePopup>(
            popup =>
                [new Panel(Colour.Clear, outlined: false).Named("Glass").Stretched(), Palette(popup), Receipt(popup)],
            dimmed: false
        );

    static Flow Palette(HairDressTablePopup popup)
    {
        var dyes = Assets.Get<GradientColorData>("Data/HairDyes").Colors;
        // Made into a list at once, because the columns, the tabs, the receipt and the popup's
        // Show go through the pickers again; a lazy query would build new swatches each time.
        popup.pickers = [.. Enum.GetValues<ColorPosition>().Select(position => Picker(popup, position, dyes))];
        // Listed for the same reason: the grid that a tab is given must be the very one that
        // Ui.Pages holds.
        var columns = popup
            .pickers.Select(picker => Ui.Grid(new(SwatchSize), picker.Swatches).Named($"{picker.Position}Dyes"))
            .ToList();
        var tabs = popup.pickers.Zip(
            columns,
            (picker, column) =>
            {
                var tab = Ui.Tab(
                    $"HairDresser_{picker.Position}",
                    column,
                    selected: picker.Position == ColorPosition.Top
                );
                return tab.Containing(picker.PickedColor);
            }
        );
        var villagers = Ui.Scroll(Ui.Row().Spaced(20).Padded(new(12, 6)), ScrollAxis.Horizontal).Sized(0, 236);
        (popup._instructions, popup.itemsContainer) = (StationScreens.Help("HairDresser"), villagers.Content);
        var nobody = Ui.Paragraph("HairDresser_Empty").Coloured(Theme.SoftInk).Stretched(Theme.Gap).Hidden();
        return Ui.Sheet(
                Ui.Title("99005_Invention_Title").Sized(-200, Banner.Height),
                Ui.Help(popup.OpenInstructions),
                villagers.Containing(nobody).With(new EmptyListNote(villagers.Content, nobody.Object)),
                Ui.PillTabs(tabs),
                Ui.Well(Ui.Pages(columns)).Padded(new(8, 12)),
                popup._closeButton = Ui.Close()
            )
            .Anchored(Anchor.Left, 52, -50)
            .Sized(784, 810);
    }

    static HairColorPicker Picker(HairDressTablePopup popup, ColorPosition position, IReadOnlyList<Colour> dyes)
    {
        // Binds the position and the dye to the tap, so that SelectHairColor is told both.
        HairDresserDisplay Swatch(Colour? dye, string name) =>
            new HairDresserDisplay(SwatchSize, () => popup.SelectHairColor(position, dye)) { Color = dye }.Named(name);

        var swatches = dyes.Select((dye, index) => Swatch(dye, $"Dye{index}"));
        // Only the bottom position can go without a dye, so its list starts with the null swatch:
        // 8 dyes give it 9 swatches, and the other positions 8.
        return new(
            position,
            new(44),
            [.. position == ColorPosition.Bottom ? swatches.Prepend(Swatch(null, "NoDye")) : swatches]
        );
    }

    static Flow Receipt(HairDressTablePopup popup)
    {
        // One line to a picker; the popup's Show fills the first ones and passes null to the rest.
        popup.receipt = [.. popup.pickers.Select(_ => new ReceiptDisplay())];
        popup.emptyReceipt = Ui.Note("HairDresser_Choose").Object;
        return Ui.Sheet(
                Ui.Heading("HairDresser_Receipt"),
                Ui.Well([popup.emptyReceipt, .. popup.receipt]).Wide().Sized(0, 250),
                Ui.Chip("icons/gems", popup.costAmount = Ui.Heading().Named("Cost")),
                popup.craftButton = Ui.Accept("HairDresser_Start", popup.ReadyForCraft).Named("Craft")
            )
            .Padded(new(32))
            .Anchored(Anchor.Right, -36, -50)
            .Sized(380, 0);
    }
}
