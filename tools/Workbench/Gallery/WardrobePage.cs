/*
 * Lays out puppets and dress previews on boards and photographs one board at a time. Visit builds
 * the sequences of models; Show and ShowPreviews cut them into pages and wrap each model in a
 * panel; Shoot puts the panels on a canvas over the village, takes the picture and destroys it.
 * The sequences are lazy, so puppets are made only as their board is reached.
 */
using Quorvath.DressFramework;

namespace Sprillholm.Workbench;

/// <summary>Every villager dress worn, alone and in motion, as the shops preview it, and every emote in each of its poses.</summary>
sealed class WardrobePage : IGalleryPage
{
    /// <summary>
    /// Board sizes go with the cell sizes used below, 228 by 340 for puppets and 164 square for
    /// previews; a larger cell needs a smaller count.
    /// </summary>
    const int PerBoard = 24;
    const int PreviewsPerBoard = 66;

    /// <summary>A wide one and a close one.</summary>
    static readonly int[] Hats = [200020260, 200020261];

    /// <summary>A colour for facial features shows only on one that takes it.</summary>
    const int Beard = 200020226;

    /// <summary>
    /// Animator state names, which also serve as the captions under the puppets.
    /// </summary>
    static readonly string[] Poses = [SprillAnimator.Walk, SprillAnimator.Hold, "Sitting_Idle", "Lying_Idle"];

    public void Visit(Action<string> shoot)
    {
        // The first starting villager's look is the base on which the single dresses, hair and
        // emotes are shown.
        var look = DressVisualPersonalization.Of(StartingVillagers.All[0].Look.DressDatas).DressDatas_ID;
        // A query, not a list: it runs again for each set of boards below. Sorting by mask keeps
        // dresses for the same part of the body together, in catalogue order within it.
        var dresses = DressCatalogue
            .Villager.GetAllDressDatas()
            .Where(dress => !HelperDefaultItems.CheckValidMaskForNone(dress))
            .OrderBy(dress => dress.TargetMask);
        Show(
            "dresses",
            dresses.Select(dress =>
                (dress.DataName, SprillPuppet.Create([.. look, .. WornUnder(dress), dress.FullID]))
            ),
            shoot
        );
        // Colours are left out of the previews, though they do appear on the puppets above.
        ShowPreviews(dresses.Where(dress => !HelperDefaultItems.IsColour(dress)), shoot);
        // Pairs each hair with both hats, so 10 hairs give 20 puppets, with the two hats side by
        // side under the same caption.
        Show(
            "hair-under-hats",
            dresses
                .Where(dress => dress.TargetMask == SprillLayers.hair)
                .SelectMany(hair =>
                    Hats.Select(hat => (hair.DataName, SprillPuppet.Create([.. look, hair.FullID, hat])))
                ),
            shoot
        );
        // Each outfit is shown in four poses, so six outfits fill one board of 24.
        Show("poses", Outfits(dresses).SelectMany(outfit => Poses.Select(pose => Playing(outfit, pose))), shoot);
        Show(
            "emotes",
            EmoteData.All.SelectMany(emote => emote.Emotes).Select(variant => Playing(look, variant.AnimatorState)),
            shoot
        );
    }

    /// <summary>
    /// Returns an empty list for other dresses, so that the spread in the caller adds nothing.
    /// </summary>
    static int[] WornUnder(DressData dress) => dress.TargetMask == SprillLayers.facialFeatureColor ? [Beard] : [];

    /// <summary>The fewest outfits that hold every dress between them.</summary>
    static IEnumerable<List<int>> Outfits(IEnumerable<DressData> dresses)
    {
        // One list of dress numbers for each part of the body. Grouping never yields an empty
        // list, so the remainder below cannot divide by zero.
        var zones = dresses
            .GroupBy(dress => dress.TargetMask, dress => dress.FullID)
            .Select(zone => zone.ToList())
            .ToList();
        // The largest zone sets the number of outfits, and smaller ones start over. With zones of
        // 3 and 2 dresses, turns 0, 1 and 2 take places 0 and 0, 1 and 1, 2 and 0. Max throws if
        // there are no dresses.
        return Enumerable
            .Range(0, zones.Max(zone => zone.Count))
            .Select(turn => zones.ConvertAll(zone => zone[turn % zone.Count]));
    }

    /// <summary>
    /// Starts the state at once, so that it is already moving when the board is photographed.
    /// </summary>
    static (string, SprillPuppet) Playing(List<int> look, string state)
    {
        var puppet = SprillPuppet.Create(look);
        puppet.Animator.Play(state);
        return (state, puppet);
    }

    static void Show(string name, IEnumerable<(string Caption, SprillPuppet Puppet)> models, Action<string> shoot)
    {
        // Fifty models make boards of 24, 24 and 2. The page counts from 0 and picks the
        // background colour, while the picture's name counts from 1.
        foreach (var (page, group) in models.Chunk(PerBoard).Index())
        {
            // Builds the panels when the grid reads them, so the query should be read only once.
            // The wooden strip is 4 high around -112, which puts its upper edge at -110, where the
            // puppet stands.
            var cells = group.Select(model =>
                new Panel(Theme.Pastel(page), 16, outlined: false).Containing(
                    new Panel(Theme.Wood).Sized(200, 4).At(0, -112),
                    model.Puppet.Scaled(112).At(0, -110),
                    Ui.Text(size: 24).Saying(model.Caption).Anchored(Anchor.Bottom, 0, 10)
                )
            );
            Shoot($"{name}-{page + 1}", new(228, 340), cells, shoot);
        }
    }

    static void ShowPreviews(IEnumerable<DressData> dresses, Action<string> shoot)
    {
        foreach (var (page, group) in dresses.Chunk(PreviewsPerBoard).Index())
        {
            // Uses the display that wears a single dress, in place of a whole puppet, and gives it
            // no caption.
            var cells = group.Select(dress =>
            {
                var display = SprillDressDisplay.Create(150);
                display.ApplyDressing(dress);
                return new Panel(Theme.Pastel(page), 16, outlined: false).Containing(display);
            });
            Shoot($"previews-{page + 1}", new(164), cells, shoot);
        }
    }

    static void Shoot(string name, Vector2 cellSize, IEnumerable<Panel> cells, Action<string> shoot)
    {
        var grid = new GridLayout { CellSize = cellSize, Spacing = new(8) }
            .Stretched()
            .Containing(cells);
        // The high order draws the board over the village's own screens, and the cream panel comes
        // first so that it lies behind the grid.
        var board = new Canvas(CanvasSpace.Camera) { Order = 100 }
            .Containing(new Panel(Theme.Cream).Stretched(), grid)
            .Spawn();
        // Lets the puppets get into their motion, so that the picture does not show them all at
        // the first frame.
        Headless.Wait(0.78);
        shoot(name);
        // Removed before the next board is spawned, as both would have the same order.
        board.Object.Destroy();
    }
}
