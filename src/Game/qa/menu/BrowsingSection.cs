/*
 * Rebuilds its whole list on each change of group or filter. Open stores the group and clears the
 * filter; that leads to OnChangeFilter, which asks the subclass for Rows and refills the scroll
 * view. Enabling the section takes the same path with no group, so it starts at the list of
 * groups.
 */
namespace Sprillholm;

/// <summary>A section that lists groups, opens one of them, and filters by name.</summary>
public abstract class BrowsingSection : CheatsUISection
{
    protected const int MostMatches = 15;

    readonly ScrollView content = Ui.ScrollList();
    readonly TextField filterText = QaUi.Field("Filter");
    readonly ThemedButton filterClear;
    readonly ThemedButton returnButton;

    protected BrowsingSection(string name)
        : base(name)
    {
        filterText.Changed.Add(OnChangeFilter);
        this.Containing(
            Ui.Row(
                returnButton = QaUi.Button("Return", OnReturnButtonClick, Theme.Wood),
                filterText,
                filterClear = QaUi.IconButton("ClearFilter", "icons/close", OnClearFilter, Theme.Coral)
            ),
            content
        );
    }

    /// <summary>None while the groups are listed.</summary>
    protected string? OpenGroup { get; private set; }

    protected override void OnEnabled() => OnReturnButtonClick();

    /// <summary>The groups, the open group's entries or, given a filter, the matches.</summary>
    protected abstract IEnumerable<ScenePart> Rows(string filter);

    protected virtual void Open(string? group)
    {
        // Set before the filter is cleared, because the refill at the end calls Rows, which reads
        // it.
        OpenGroup = group;
        returnButton.Interactable = group is not null;
        returnButton.Caption.Text = group is null ? "< Return" : $"< Return from \"{group}\"";
        OnClearFilter();
    }

    protected void OnReturnButtonClick() => Open(null);

    void OnClearFilter()
    {
        // The refill is called directly, so the list is rebuilt even if the field was already
        // empty.
        filterText.SetQuietly("");
        OnChangeFilter("");
    }

    void OnChangeFilter(string value)
    {
        filterClear.SetShown(value != "");
        // Only a filtered list is cut: 40 matches show 15 rows, while 40 groups all show.
        content.Refill(value == "" ? Rows(value) : Rows(value).Take(MostMatches));
    }
}
