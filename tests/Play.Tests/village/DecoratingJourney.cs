/*
 * Drives the village's edit screen with simulated pointer input and checks where furniture,
 * wallpaper and roofs end up. A test starts a game with GameDriver.Settled, whose prepare step
 * stocks or furnishes the house before play. Code inside game.Run then works directly with Player,
 * Town and the camera, while game.Ask brings a value back to the test. PullOut drags a piece from
 * its card, Carry drags between two points, and CellOf reads where a piece came to rest. Rooms
 * writes the furniture as one string, so the same text before and after RestartIntoVillage shows
 * that the save kept it.
 */
using static Sprillholm.Workbench.Furnishing;

namespace Sprillholm.Play.Tests;

public class DecoratingJourney
{
    /// <summary>
    /// Catalogue ids. The cards are found by them as well, under names such as Decoration_1002.
    /// </summary>
    const int Sofa = 1001,
        Table = 1002,
        Chair = 1003,
        Lamp = 1004,
        Shelf = 1006,
        Window = 4007,
        GlasshouseRoof = 5015;
    /// <summary>
    /// The test of materials covers the first paper with the second, and then expects none of the
    /// first in town.
    /// </summary>
    const int SproutPaper = 1033,
        DottedPaper = 1034;
    const string Done = "DecorationCustomizationPopup/Accept";

    /// <summary>
    /// Looked up on each use, so code that runs after a restart gets the manager of the new
    /// session.
    /// </summary>
    static TownManager Town => VillageSceneManagers.Town;

    // With the camera resting where the edit screen's tools lie over a piece's upper right corner, its menu goes to
    // another corner, clear of them and whole on the screen.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void ThePiecesMenuStaysClearOfTheEditScreensTools(int width, int height)
    {
        using var game = GameDriver.Settled(new() { ScreenSize = new(width, height) }, prepare: () => Own(1, Table));
        game.Run(() =>
        {
            OpenEditScreen();
            PullOut(Table, -3, 3);
            var table = Town.FindItemsInTown(Table).Single();
            // A piece's position is its lower left corner, so adding its size in world units gives
            // the upper right one.
            var corner = table.Object.Position + table.ItemData.ItemSize * CellGrid.CellSize;
            var tool = Player.Locate("HideFurniture") - new Vector2(0, Player.AreaOf("HideFurniture").Height);
            var zoom = CameraController.CameraTarget.Expedition;
            // World units per screen pixel, the zoom value being half the height of the view. A
            // value of 6 on a screen 720 high gives 12 / 720, or 1/60 of a unit for each pixel.
            var perPixel = 2 * VillageSceneManagers.CameraController.GetZoomValue(zoom) / Screen.Height;
            // Centres the camera so that the table's corner is drawn at the tool point: the tool's
            // offset from the middle of the screen, turned into world units, is taken off the
            // corner.
            VillageSceneManagers.CameraController.FocusTarget(
                corner - (tool - Screen.Area.Centre) * perPixel,
                true,
                zoom,
                duration: 0.1f
            );
            // Away from the menu, which grows under a hovering pointer.
            Player.MoveTo(new(Screen.Width / 2f, Screen.Height / 2f));
            // Longer than the 0.1 second camera move, so the areas are measured after the camera
            // has stopped.
            Headless.Wait(1.2);
            string[] tools = ["Zoom", "HideFurniture", "ClearRoom"];
            string[] menu = ["Flip", "PutAway", "Keep"];
            // Tries the nine pairs of menu button and tool. An overlap becomes a text that names
            // both, which the failed assertion then prints.
            var covered =
                from button in menu
                from over in tools
                where Player.AreaOf(button).Overlaps(Player.AreaOf(over))
                select $"{over} over {button}";
            // A rectangle lies wholly on the screen exactly when its two opposite corners do.
            var cut = menu.Where(button =>
                !Screen.Area.Contains(Player.AreaOf(button).Min) || !Screen.Area.Contains(Player.AreaOf(button).Max)
            );
            // Shows that the menu is up, so the empty list below speaks of buttons the player can
            // see.
            Assert.True(Player.Sees("Flip"));
            Assert.Empty(covered.Concat(cut));
        });
    }

    [Fact]
    public void FurnitureFallsStacksFlipsAndIsThereAfterARestart()
    {
        using var game = GameDriver.Settled(prepare: () => Own(2, Table, Lamp, Window));
        game.Run(() =>
        {
            OpenEditScreen();
            Assert.DoesNotContain(
                VillageSceneManagers.Rovevevads.InstancedVillagers,
                villager => Camera.Main.View.Contains(villager.Object.Position)
            );
            // Both pieces are let go in row 3. The table falls to row 0, and the lamp, dropped
            // after it in the same column, stops on top of it in row 1.
            PullOut(Table, -3, 3);
            PullOut(Lamp, -3, 3);
            Assert.Equal((new Int2(-3, 0), new Int2(-3, 1)), (CellOf(Table), CellOf(Lamp)));

            Player.Click("tab-wall");
            // A window hangs where it is dropped and does not fall.
            PullOut(Window, 2, 2);
            Assert.Equal(new(2, 2), CellOf(Window));

            // Half a cell is added because CellToWorld gives a cell's lower left corner. The table
            // falls from row 2 to the floor below the window, and the lamp, its support gone,
            // drops from row 1 to row 0.
            Carry(OnScreen(-3, 0), CellGrid.CellToWorld(new(2, 2)) + CellGrid.CellSize / 2);
            Assert.Equal((new Int2(2, 0), new Int2(-3, 0)), (CellOf(Table), CellOf(Lamp)));

            Player.Click("tab-furniture");
            // One of two tables and one of two lamps are left, and a card shows a number only
            // above one. Putting the lamp away makes its card show 2.
            Assert.False(Player.Sees("text:2"));
            // Acts on the selected piece, which by now must be the lamp that fell and not the
            // table that was carried.
            Player.Click("PutAway");
            Assert.Empty(Town.FindItemsInTown(Lamp));
            Player.WaitFor("text:2");

            Headless.Wait(0.3);
            // Selects the table, since Flip works on the selected piece.
            Player.Click(OnScreen(2, 0));
            Player.Click("Flip");
            Player.Click(Done);
        });
        // Taken before the restart: the literal below checks the content, and the comparison after
        // the restart checks that it was saved.
        var left = game.Ask(Rooms);
        Assert.Equal("1002 at 2,0 FlipX; 4007 at 2,2 Default", left);
        game.RestartIntoVillage();
        Assert.Equal(left, game.Ask(Rooms));
    }

    [Fact]
    public void ATableLiftedOntoItsOwnLampTradesPlacesWithItBehindAWindow()
    {
        // The lamp stands on the first of the table's two cells.
        using var game = GameDriver.Settled(prepare: () =>
            Build("House001", 1, (Table, -3, 0), (Lamp, -3, 1), (Window, -4, 1))
        );
        game.Run(() =>
        {
            OpenEditScreen();
            // Held over the lamp the table shows where it cannot go; over the window, where it can.
            Player.Press(OnScreen(-3, 0));
            // At -4,1 the table would cover -4 and -3, and the lamp is in -3,1. At -5,2 the only
            // piece it may meet is the window, which hangs on the wall.
            foreach (var (x, y, shown) in new[] { (-4, 1, "Tile_HighlightBad"), (-5, 2, "Tile_HighlightGood") })
            {
                Hover(x, y);
                // Scans columns -10 to 9 and rows -2 to 9, so a stray highlight elsewhere in the
                // room fails the test as well.
                var lit = new CellBox(new(-10, -2), new(20, 12))
                    .Cells()
                    .Where(cell => VillageSceneManagers.DecorationZone.highlightsTilemap[cell] is not null)
                    .Select(cell =>
                        $"{cell.X},{cell.Y} {VillageSceneManagers.DecorationZone.highlightsTilemap[cell]!.Name}"
                    );
                // Two cells light up, one for each cell of the table's width. Both lists are
                // sorted as text because the order of the scan does not matter.
                Assert.Equal(new[] { $"{x},{y} {shown}", $"{x + 1},{y} {shown}" }.Order(), lit.Order());
            }
            // The table has been held since the press above. Letting go over its own cell must
            // leave it there.
            Hover(-3, 0);
            Player.Release();
            Headless.Wait(0.5);
            Assert.Equal(new(-3, 0), CellOf(Table));

            // The lamp re-drops the table that came to rest on it, and the window over both hides neither.
            Carry(OnScreen(-3, 0), CellGrid.CellToWorld(new(-3, 2)) + CellGrid.CellSize / 2);
            // The table is let go in row 2, the lamp falls to row 0 without it, and the table then
            // lands on the lamp in row 1.
            Assert.Equal((new Int2(-3, 1), new Int2(-3, 0)), (CellOf(Table), CellOf(Lamp)));
            Assert.Equal(3, Town.AllItems().Count);
            AssertGridMatchesFurniture();

            // The menu shrinks away with nothing selected, and a tap on it then does nothing.
            Player.Click(OnScreen(-2, 1));
            Player.Click("PutAway");
            // Taps the point where Flip is drawn instead of asking for the button by name, so the
            // tap is made even while the menu is going away.
            Player.Click(Player.Locate("Flip"));
            Headless.Wait(0.3);
            Player.Click(Done);
        });
        Assert.Equal("1004 at -3,0 Default; 4007 at -4,1 Default", game.Ask(Rooms));
        // The amount counts what is owned, placed or not, so putting the table away leaves it at
        // one.
        Assert.Equal(1, game.Ask(() => Item(Table).inventoryItemData.GetAmount()));
        game.RestartIntoVillage();
        Assert.Equal("1004 at -3,0 Default; 4007 at -4,1 Default", game.Ask(Rooms));
    }

    // The panes of the windows and of the roofs' dormers show the sky, which is dark from seven in the evening.
    [Theory]
    [InlineData(10, "")]
    [InlineData(22, "-night")]
    [InlineData(4, "-night")]
    public void EveryWindowShowsTheSkyOfTheHour(int hour, string suffix)
    {
        // Four in the morning is the case that a bare check for "later than seven in the evening"
        // would miss.
        using var game = GameDriver.Settled(
            new() { Now = new(2026, 4, 22, hour, 0, 0, TimeSpan.Zero) },
            () => Build("House001", 1, (Window, -4, 1))
        );
        Assert.Equal(
            $"decorations/walls/curtained-window{suffix} decorations/cottage/coral-tiles{suffix}",
            game.Ask(() =>
                $"{Town.FindItemsInTown(Window).Single().spriteRenderer.Sprite!.Path} "
                + Town.UnlockedHouses[0].Roof.moduleBackground.Sprite!.Path
            )
        );

        // A new roof comes with its own night.
        game.Run(() => Town.UnlockedHouses[0].Roof.SetRoof(Item(GlasshouseRoof)));
        Assert.Equal(
            $"decorations/garden/glasshouse-roof{suffix}",
            game.Ask(() => Town.UnlockedHouses[0].Roof.moduleBackground.Sprite!.Path)
        );
    }

    /// <summary>
    /// A table let go between two rows, where it fits in neither, returns to its cell and leaves
    /// the lamp on top. It must not trade places with the lamp as it does when carried clear above
    /// it.
    /// </summary>
    [Fact]
    public void ATableLiftedPartWayPastItsLampKeepsItsPlace()
    {
        using var game = GameDriver.Settled(prepare: () => Build("House001", 1, (Table, -3, 0), (Lamp, -3, 1)));
        game.Run(() =>
        {
            OpenEditScreen();
            Player.Press(OnScreen(-3, 0));
            // The pointer took the table by the middle of its first cell, and the table is held a little above it,
            // so its corner ends 1.4 rows up: drawn mostly over the lamp, which it cannot take.
            var lifted = CellGrid.CellToWorld(new(-3, 0)) + CellGrid.CellSize * new Vector2(0.5f, 1.75f);
            // Forty moves of 0.05 seconds hold the pointer for two seconds. The screen point is
            // worked out anew each time because the camera follows the carried piece.
            for (var i = 0; i < 40; i++)
                Player.MoveTo(Camera.Main.WorldToScreen(lifted), 0.05);
            Player.Release();
            Headless.Wait(0.5);
            Assert.Equal((new Int2(-3, 0), new Int2(-3, 1)), (CellOf(Table), CellOf(Lamp)));
            Player.Click(Done);
        });
    }

    [Fact]
    public void MaterialsStickWhereTheyBelongAndComeBackWhenTheyMiss()
    {
        using var game = GameDriver.Settled(prepare: () => Own(1, DottedPaper, OtherRooftop().id));
        game.Run(() =>
        {
            OpenEditScreen();
            Player.Click("tab-wallpapers");
            // The point 0,6 is above the room's wall, so the paper misses and the floor keeps its
            // default. The same point takes the rooftop further down, while 0,2 takes the paper.
            Carry(Player.Locate($"Decoration_{DottedPaper}"), new(0, 6));
            Assert.Equal(FloorData.DefaultWallpaper, Town.CurrentFloor.Data.wallpaperGUID);
            Carry(Player.Locate($"Decoration_{DottedPaper}"), new(0, 2));
            Player.Click("tab-rooftops");
            Carry(Player.Locate(OtherRooftop().NameKey), new(0, 6));
        });
        // Done is not pressed before the restart, so the changes have to be saved without it.
        game.RestartIntoVillage();
        game.Run(() =>
        {
            Assert.Same(Item(DottedPaper).ItemSprite, Town.CurrentFloor.ModuleBackgroudn.Sprite);
            Assert.Same(OtherRooftop().ItemSprite, Town.CurrentHouse.Roof.moduleBackground.Sprite);
            // The new paper replaces the old one, which no longer counts as used anywhere.
            Assert.Equal(0, Town.FindMaterialsInTown(Item(SproutPaper).uniqueID));
        });
    }

    [Fact]
    public void ClearingARoomLeavesTheOneAboveAndWhatTheCatalogueDoesNotKnow()
    {
        using var game = GameDriver.Settled(prepare: () =>
        {
            // The sofa and the window are in the room to be cleared, and the chair in row 6 is on
            // the floor above.
            Build("House001", 2, (Sofa, -4, 0), (Window, 0, 2), (Chair, 1, 6));
            // Written straight into the save data, because Build takes catalogue ids and this id
            // has no entry there.
            GameManager.ChangeData(village =>
                village.houses["House001"].decorations.Add(new("lost", new(new(4, 0), new(1, 1)), default))
            );
        });
        game.Run(OpenEditScreen);
        game.Click("ClearRoom");
        game.Click("DefaultPopup/Accept");
        game.RestartIntoVillage();
        Assert.Equal("1003 at 1,6 Default", game.Ask(Rooms));
        // Given a string id, FindItemsInTown returns a count. It still finds the unknown
        // decoration, although Rooms lists no piece for it.
        Assert.Equal(1, game.Ask(() => Town.FindItemsInTown("lost")));
    }

    [Fact]
    public void AVillagerDroppedOnASofaSitsOnItUntilItIsPutAway()
    {
        using var game = GameDriver.Settled(prepare: () => Build("House001", 1, (Sofa, -6, 0)));
        game.Run(() =>
        {
            LookAt(0, 3);
            // The seats are fetched before the sofa is deleted, so the last assertion can still
            // look at the one that was taken.
            var seats = Town.AllItems().Single().characterPivots;
            // Takes the villager furthest to the right, as the sofa is at the left end of the
            // room.
            var villager = VillageSceneManagers.Rovevevads.InstancedVillagers.MaxBy(villager =>
                villager.Object.Position.X
            )!;
            Carry(Camera.Main.WorldToScreen(villager.Object.Position + new Vector2(0, 0.8f)), new(-4, 1.4f));
            Headless.Wait(1);
            var seat = Assert.Single(seats, seat => seat.character is not null);
            // Sitting means standing on the seat's pivot, give or take a rounding error.
            Assert.True(Vector2.Distance(seat.pivot.Position, seat.character!.Object.Position) < 0.01f);

            Town.AllItems().Single().Delete();
            Assert.Null(seat.character);
        });
    }

    /// <summary>
    /// Plays 90 random actions for each seed and checks the whole state after each one. The seed is
    /// the only source of chance in the choice of actions, so a failing run can be repeated with
    /// the same number.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnyRunOfDragsFlipsAndDeletesKeepsGridCountsAndSaveInStep(int seed)
    {
        const int Owned = 4;
        int[] stock = [Sofa, Table, Chair, Lamp, Shelf, Window];
        using var game = GameDriver.Settled(prepare: () =>
        {
            Build("House001", 2);
            Own(Owned, stock);
        });
        game.Run(() =>
        {
            var random = new Random(seed);
            OpenEditScreen();
            for (var step = 0; step < 90; step++)
            {
                ActAtRandom(random, stock);
                AssertGridMatchesFurniture();
                Assert.All(stock, id => Assert.InRange(Town.FindItemsInTown(id).Count, 0, Owned));
                AssertListedCountsAreWhatIsLeft();
            }
            Player.Click(Done);
            // Compares two views of each item. The int overload of FindItemsInTown gives the
            // pieces standing in the rooms and the string overload gives a count, and both must
            // agree while the owned amount stays at four.
            Assert.All(
                stock,
                id =>
                    Assert.Equal(
                        (Owned, Town.FindItemsInTown(id).Count),
                        (Item(id).inventoryItemData.GetAmount(), Town.FindItemsInTown(Item(id).uniqueID))
                    )
            );
            // A run that placed next to nothing would pass the checks above too easily.
            Assert.True(Town.AllItems().Count > 5, "The run furnished too little to prove anything.");
        });
        var left = game.Ask(Rooms);
        game.RestartIntoVillage();
        Assert.Equal(left, game.Ask(Rooms));
        // After the restart the grid has been filled from the save, so it is checked again.
        game.Run(AssertGridMatchesFurniture);
    }

    /// <summary>
    /// Takes one action with fixed odds: in ten draws, 0 clicks a card, 1 to 3 drag from a card, 4
    /// to 7 drag a placed piece, 8 flips and 9 puts away. With nothing placed, each draw uses a
    /// card instead.
    /// </summary>
    static void ActAtRandom(Random random, int[] stock)
    {
        // NextSingle stays below 1, so x runs from -7 up to 6 and y from -1 up to 9. That includes
        // points outside the rooms, so drops that miss are tried too.
        var anywhere = new Vector2(random.NextSingle() * 13 - 7, random.NextSingle() * 10 - 1);
        var placed = Town.AllItems();
        var action = random.Next(10);
        if (action < 4 || placed.Count == 0)
        {
            var id = stock[random.Next(stock.Length)];
            Player.Click(id == Window ? "tab-wall" : "tab-furniture");
            Headless.Step();
            if (action == 0)
                Player.Click($"Decoration_{id}");
            else
                Carry(Player.Locate($"Decoration_{id}"), anywhere);
        }
        else if (action < 8)
        {
            var cell = placed[random.Next(placed.Count)].CurrentBounds.position;
            Carry(OnScreen(cell.X, cell.Y), anywhere);
        }
        else if ((action == 8 ? "Flip" : "PutAway") is var button && Player.CanClick(button))
            Player.Click(button);
        Headless.Wait(0.3);
        // Dragging moves the camera, so it is put back for the next action to start from the same
        // view.
        Camera.Main.At(-4, 4.15f);
    }

    /// <summary>
    /// Checks that the scene, the town's list and the zone's tilemap tell the same story: the same
    /// pieces, each drawn at its cell, and the right tile in each cell.
    /// </summary>
    static void AssertGridMatchesFurniture()
    {
        var items = Town.AllItems();
        // Compares ids both ways, so a piece left in the scene after deletion fails just as a
        // listed piece without an object does.
        Assert.Equal(
            Scenes.All<SprillDecorationItemController>().Select(item => item.Object.Id).Order(),
            items.Select(item => item.Object.Id).Order()
        );
        Assert.All(
            items,
            item =>
                Assert.True(
                    Vector2.Distance(item.Object.Position, CellGrid.CellToWorld(item.CurrentBounds.position)) < 0.01f
                )
        );
        foreach (var cell in new CellBox(new(-10, -3), new(20, 20)).Cells())
        {
            var inRoom = Town.GetaAllUnlockedFloors().Exists(floor => floor.Bounds.Contains(cell));
            // Sorting gives one spelling whatever the order of the pieces: a lamp behind a window
            // is always Floor+Wall. Two floor pieces in one cell would ask for a tile named
            // Tile_Floor+Floor.
            var here = string.Join(
                "+",
                items.Where(item => item.CurrentBounds.Contains(cell)).Select(item => item.ItemData.TileType).Order()
            );
            var expected = here switch
            {
                "" => inRoom ? "Tile_Available" : null,
                "Floor+Wall" => "Tile_Combined",
                _ => $"Tile_{here}",
            };
            Assert.Equal(expected, VillageSceneManagers.DecorationZone.Tilemap[cell]?.Name);
        }
    }

    /// <summary>Each card of the open tab shows how many of its item are owned and not placed, when more than one.</summary>
    static void AssertListedCountsAreWhatIsLeft() =>
        Assert.All(
            Scenes.All<DecorationItemButton>(),
            card =>
            {
                var item = card.AssignedItem;
                // With four owned and two placed the badge must read 2. With three placed, one is
                // left and the badge must be empty.
                var left = item.inventoryItemData.GetAmount() - Town.FindItemsInTown(item.id).Count;
                // Skips the card's first label and takes the second if there is one. A third label
                // would make SingleOrDefault throw.
                var badge = card.Object.AllBelow<Label>().Skip(1).SingleOrDefault()?.PlainText ?? "";
                // The id is on both sides only so that a failure names the item.
                Assert.Equal((item.id, left > 1 ? $"{left}" : ""), (item.id, badge));
            }
        );

    /// <summary>Keeps the pointer on a cell while the camera follows what it carries.</summary>
    static void Hover(int x, int y)
    {
        for (var i = 0; i < 40; i++)
            Player.MoveTo(OnScreen(x, y), 0.05);
    }

    /// <summary>
    /// Waits for the card first, since it may not be there straight after a change of tab. The cell
    /// is where the piece is let go, and a floor piece may come to rest lower.
    /// </summary>
    static void PullOut(int id, int x, int y)
    {
        Player.WaitFor($"Decoration_{id}");
        Carry(Player.Locate($"Decoration_{id}"), CellGrid.CellToWorld(new(x, y)));
    }

    /// <summary>
    /// Single throws unless exactly one such piece is placed, so this also guards against doubles.
    /// </summary>
    static Int2 CellOf(int id) => Town.FindItemsInTown(id).Single().CurrentBounds.position;

    /// <summary>
    /// Leaves out the default roof, because laying that one would change nothing a test could see.
    /// </summary>
    static SprillSimpleItemData OtherRooftop() =>
        DecorationItemsDatabase
            .GetAllItemsOfType<SprillSimpleItemData>()
            .First(item => item is { decorationType: DecorationType.Rooftop, uniqueID: not HouseData.DefaultRooftop });

    /// <summary>
    /// Sorted as text, so two rooms with the same furniture give the same string whatever order the
    /// town lists it in.
    /// </summary>
    static string Rooms() =>
        string.Join(
            "; ",
            Town.AllItems()
                .Select(item =>
                    $"{item.ItemData.id} at {item.CurrentBounds.position.X},{item.CurrentBounds.position.Y} {item.Orientation}"
                )
                .Order()
        );
}
