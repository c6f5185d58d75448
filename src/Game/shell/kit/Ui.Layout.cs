namespace Sprillholm;

/// <summary>
/// The widgets that every screen is written in. A width or height left at 0 looks after itself (see
/// <see cref="AutoSize"/>), so <c>Sized(600, 0)</c> fixes only the width.
/// </summary>
public static partial class Ui
{
    /// <summary>Parts side by side, centred.</summary>
    public static Flow Row(params IEnumerable<ScenePart?> parts) => new Flow(0).Named("Row").Around(parts);

    /// <summary>Parts from top to bottom, centred.</summary>
    public static Flow Column(params IEnumerable<ScenePart?> parts) => new Flow(1).Named("Column").Around(parts);

    /// <summary>Takes the spare width of a row, pushing its neighbours apart.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Sized(0, 0).Wide();

    /// <summary>Parts that lie over each other in all the room there is, such as the pages of a tab strip.</summary>
    public static SceneObject Pages(params IEnumerable<ScenePart> pages) =>
        new SceneObject("Pages").Sized(0, 0).Wide().Tall().Containing(pages.Select(page => page.Stretched()));

    /// <summary>Equal cells, as many across as fit, with room for a card's badge and footer.</summary>
    public static GridLayout Grid(Vector2 cell, params IEnumerable<ScenePart?> parts) =>
        new GridLayout
        {
            CellSize = cell,
            Spacing = new(Theme.Gap, 36),
            Padding = new(12, 16, 12, 28),
            Alignment = Anchor.Top,
        }
            .Named("Grid")
            .Sized(0, 0)
            .Wide()
            .Containing(parts);

    /// <summary>Scrolls a row, column or grid in all the room there is. Add to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView Scroll(ScenePart content, ScrollAxis axis = ScrollAxis.Vertical) =>
        new ScrollView(content, axis).Named("Scroll").Sized(0, 0).Wide().Tall();

    /// <summary>A scrolling grid; given <paramref name="rows"/>, it scrolls sideways.</summary>
    public static ScrollView ScrollGrid(Vector2 cell, int rows = 0)
    {
        var grid = Grid(cell);
        if (rows > 0)
            (grid.Rows, grid.Alignment) = (rows, Anchor.Left);
        return Scroll(grid, rows > 0 ? ScrollAxis.Horizontal : ScrollAxis.Vertical);
    }

    /// <summary>A scrolling column; its rows should be <see cref="Wide"/>.</summary>
    public static ScrollView ScrollList(params IEnumerable<ScenePart?> rows) =>
        Scroll(Column(rows).Spaced(16).Padded(new(20, 8)).Aligned(Anchor.Top));

    /// <summary>Says why the list is empty whenever it is.</summary>
    public static ScrollView WhenEmpty(this ScrollView list, string key, string icon = "icons/sprout")
    {
        var note = EmptyNote(key, icon).Stretched(Theme.Gap).Hidden();
        return list.Containing(note).With(new EmptyListNote(list.Content, note.Object));
    }

    /// <summary>Takes all the width that its column has, or the spare width of its row.</summary>
    public static T Wide<T>(this T part)
        where T : ScenePart
    {
        SizingOf(part).Wide = true;
        return part.Sized(0, part.Object.Rect.SizeOffset.Y);
    }

    /// <summary>Takes all the height that its row has, or the spare height of its column.</summary>
    public static T Tall<T>(this T part)
        where T : ScenePart
    {
        SizingOf(part).Tall = true;
        return part.Sized(part.Object.Rect.SizeOffset.X, 0);
    }

    /// <summary>Takes the part out of its parent's layout and centres it on a point of the parent, such as a corner.</summary>
    public static T Pinned<T>(this T part, Vector2 anchor, float x = 0, float y = 0)
        where T : ScenePart
    {
        (part.Object.Find<LayoutItem>() ?? part.Object.Add(new LayoutItem())).Ignored = true;
        return part.Anchored(anchor, x, y).Pivoted(Anchor.Centre);
    }

    public static Flow Spaced(this Flow flow, float gap)
    {
        flow.Spacing = gap;
        return flow;
    }

    public static Flow Padded(this Flow flow, Insets padding)
    {
        flow.Padding = padding;
        return flow;
    }

    public static Flow Aligned(this Flow flow, Vector2 anchor)
    {
        flow.Alignment = anchor;
        return flow;
    }

    static AutoSize SizingOf(ScenePart part) => part.Object.Find<AutoSize>() ?? part.Object.Add(new AutoSize());

    // A child can only fill its parent if the parent, too, takes the room it is offered.
    static Flow Around(this Flow flow, IEnumerable<ScenePart?> parts)
    {
        flow.Sized(0, 0).Containing(parts);
        return flow.With(new AutoSize { Wide = AnyFills(0), Tall = AnyFills(1) });

        bool AnyFills(int axis) =>
            flow.Object.Children.Any(child =>
                child.Find<AutoSize>() is { } size && size.Fills(axis) && size.IsUnsized(axis)
            );
    }
}
