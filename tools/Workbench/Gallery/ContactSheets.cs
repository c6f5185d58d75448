/*
 * Draws the sprites in labelled grids, grouped by the first part of their path, and saves each
 * grid as a PNG named after its group and page. One sheet exists at a time: it is spawned, given a
 * frame, captured through Player.Screenshot and destroyed. It needs an open headless run, since it
 * steps frames and captures the screen.
 */
namespace Sprillholm.Workbench;

/// <summary>Draws every picture of the art folder, a sheet to each of its folders.</summary>
static class ContactSheets
{
    const int PerSheet = 60;

    /// <returns>How many sheets it wrote.</returns>
    public static int Write(string folder)
    {
        // A group "icons" of 130 sprites becomes icons-1 and icons-2 with 60 each and icons-3 with
        // 10.
        var sheets = Sprite
            .Under("")
            .GroupBy(sprite => sprite.Path.Split('/')[0])
            .SelectMany(group =>
                group.Chunk(PerSheet).Select((sprites, page) => (Name: $"{group.Key}-{page + 1}", Sprites: sprites))
            )
            .ToList();
        foreach (var (name, sprites) in sheets)
        {
            var sheet = new Canvas(CanvasSpace.Overlay)
                .With(
                    new Panel(Skin.Groove),
                    new GridLayout
                    {
                        CellSize = new(186, 176),
                        Spacing = new(4),
                        Alignment = Anchor.Top,
                    }
                )
                .Containing(
                    sprites.Select(sprite =>
                        new SceneObject(sprite.Name).Containing(
                            new Picture(sprite).Stretched(6, 6, 6, 30),
                            new Label(sprite.Name, 20) { MinSize = 12 }
                                .Anchored(Anchor.Bottom)
                                .Sized(186, 28)
                        )
                    )
                )
                .Spawn();
            Headless.Step();
            Player.Screenshot(Path.Combine(folder, $"{name}.png"));
            // Removed before the next sheet spawns, so that sheets do not pile up on screen.
            sheet.Object.Destroy();
        }
        return sheets.Count;
    }
}
