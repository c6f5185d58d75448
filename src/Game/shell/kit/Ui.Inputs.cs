namespace Sprillholm;

// Things to type in, flip, drag and choose from.
public static partial class Ui
{
    /// <summary>A text field as wide as its column, for a text of at most <paramref name="maxLength"/> letters.</summary>
    public static TextField Field(string? placeholderKey, int maxLength, TextKind kind = TextKind.Line)
    {
        var field = new TextField(maxLength, kind).Named(placeholderKey ?? "Field").Sized(0, Theme.ButtonHeight).Wide();
        if (placeholderKey is not null)
            field.Placeholder.Localized(placeholderKey);
        // A name that is cut short says so as it is typed, rather than losing its end unseen.
        field.Full.Add(() => Refuse(field));
        return field;
    }

    public static Toggle Switch(Action<bool>? changed = null)
    {
        var toggle = new Toggle().Named("Switch").Sized(120, Theme.SmallButtonHeight).Answering();
        if (changed is not null)
            toggle.Changed.Add(changed);
        return toggle;
    }

    public static Slider Slider() => new Slider().Sized(0, Theme.SmallButtonHeight).Wide();

    /// <summary>Folder tabs that stand on the top edge of their panel, in place of a title.</summary>
    public static TabGroup Tabs(params IEnumerable<TabButton> tabs)
    {
        var strip = new TabGroup { StandsOnPanel = true };
        Row(tabs)
            .Named("Tabs")
            .Spaced(10)
            .Aligned(Anchor.BottomLeft)
            .With(strip)
            .Pinned(Anchor.TopLeft, Theme.PanelRadius + 6, -Theme.PanelOutline)
            .Pivoted(Anchor.BottomLeft);
        return strip;
    }

    /// <summary>A row of pill tabs, for a choice inside a panel.</summary>
    public static TabGroup PillTabs(params IEnumerable<TabButton> tabs)
    {
        var strip = new TabGroup();
        Row(tabs).Named("Tabs").Spaced(12).With(strip);
        return strip;
    }

    /// <summary>A tab with a caption, an icon or both. It shows its page while it is selected.</summary>
    public static TabButton Tab(string? key, ScenePart? page = null, Sprite? icon = null, bool selected = false)
    {
        var tab = new TabButton { startsSelected = selected };
        if (page is not null)
        {
            page.Object.Active = selected;
            tab.onTabSelected.Add(() => page.Object.Active = true);
            tab.onTabDeselected.Add(() => page.Object.Active = false);
        }
        var row = new Flow(0)
        {
            Spacing = 10,
            Padding = new(26, 0),
            MinWidth = key is null ? 108 : 210,
        };
        return tab.Named(key ?? icon?.Name ?? "Tab")
            .Sized(0, 78)
            .With(row, new AutoSize())
            .Containing(icon is null ? null : Icon(icon, 52), key is null ? null : Text(key));
    }
}
