/*
 * Show fetches the popup, fills it through Setup and only then presents it. Setup builds one dot a
 * page and opens the first page; the arrows and the main button then move through LoadPage, the
 * one place that changes the page number and redraws what depends on it. The main button on the
 * last page and the close button end in Finish, and the back key has its own way to the same
 * callback.
 */
namespace Sprillholm;

/// <summary>Pages of help over the current screen. However the player leaves it, its accept callback runs.</summary>
public sealed class InstructionsPopup : ModalWithClosePopup
{
    Picture _instructionImage = null!;
    Button _leftArrow = null!;
    Button _rightArrow = null!;
    Label _instructionMessage = null!;
    Label _mainButtonLabel = null!;
    Flow _pageIndicatorsParent = null!;
    Picture[] _pageIndicators = [];
    InstructionsData _currentInstructions = null!;
    int _currentPage;

    /// <summary>
    /// Zero for a single page, which is why the dots are tested against 1 and 0.
    /// </summary>
    int LastPage => _currentInstructions.InstructionKeys.Count - 1;

    /// <summary>Presents the help over whatever is open.</summary>
    public static InstructionsPopup Show(InstructionsData data)
    {
        var popup = Tarvel.PopUp.Require<InstructionsPopup>(nameof(InstructionsPopup));
        popup.Setup(data);
        Tarvel.PopUp.PresentNavigationItem(popup);
        return popup;
    }

    /// <summary>
    /// The data needs at least one key, since LoadPage cannot clamp to an empty range, and a sprite
    /// for each key. Calling it again replaces the earlier help and returns to the first page.
    /// </summary>
    public void Setup(InstructionsData data)
    {
        _currentInstructions = data;
        _title!.Localized(data.InstructionsTitle);
        // Dots of an earlier Setup go first, or they would pile up in the row.
        foreach (var dot in _pageIndicators)
            dot.Hidden().Object.Destroy();
        // Three pages give three dots; one page gives none, and the row is switched off. They must
        // exist before LoadPage sets their sprites.
        _pageIndicators =
            LastPage < 1 ? [] : [.. data.InstructionKeys.Select(_ => Ui.Icon(size: 32).Spawn(_pageIndicatorsParent))];
        _pageIndicatorsParent.Object.Active = LastPage > 0;
        LoadPage(0);
    }

    public void NextButton() => LoadPage(_currentPage + 1);

    public void PreviousButton() => LoadPage(_currentPage - 1);

    public void MainButton()
    {
        if (_currentPage < LastPage)
            NextButton();
        else
            Finish();
    }

    /// <summary>
    /// The back key has already popped the item here, so only the callback is left to run; Finish
    /// would pop a second time.
    /// </summary>
    protected internal override void OnPoppedByBackKey() => OnAcceptButton();

    void Finish()
    {
        // Popping before the callback keeps a popup that the callback may present from being the
        // one removed.
        controller.PopPresentedNavigationItem();
        OnAcceptButton();
    }

    void LoadPage(int page)
    {
        // Clamping lets a repeating arrow run on harmlessly: with three pages, a request for page
        // 3 stays on 2, and one for -1 stays on 0.
        _currentPage = page = Math.Clamp(page, 0, LastPage);
        _instructionImage.Sprite = _currentInstructions.InstructionSprites[page];
        _instructionImage.PunchScale(0.06f, 0.3f).InRealTime();
        _instructionMessage.Localized(_currentInstructions.InstructionKeys[page]);
        _leftArrow.Object.Active = page > 0;
        _rightArrow.Object.Active = page < LastPage;
        _mainButtonLabel.Localized(page == LastPage ? "TownCustomization_HouseReady" : "Runner_Next");
        foreach (var (index, dot) in _pageIndicators.Index())
            dot.Sprite = index == page ? "ui/page-dot-on" : "ui/page-dot-off";
    }

    [Resource("Popups/InstructionsPopup")]
    static InstructionsPopup Create() =>
        Modal
            .Create<InstructionsPopup>(
                1080,
                popup =>
                {
                    // LoadPage rewrites this caption on each page, so the key given here is only a
                    // starting text.
                    var main = Ui.Accept("Runner_Next", popup.MainButton);
                    (popup._mainButtonLabel, popup._onCloseButton) = (main.Caption, popup.Finish);
                    return
                    [
                        Ui.Title(),
                        Ui.Framed(popup._instructionImage = Ui.Picture(null, 680, 340))
                            .Containing(
                                popup._leftArrow = Ui.IconButton("icons/arrow-left", popup.PreviousButton)
                                    .Repeating()
                                    .Pinned(Anchor.Left, -76),
                                popup._rightArrow = Ui.IconButton("icons/arrow-right", popup.NextButton)
                                    .Repeating()
                                    .Pinned(Anchor.Right, 76)
                            ),
                        // A fixed height keeps the button under the pointer from page to page.
                        popup._instructionMessage = Ui.Paragraph().Named("Message").Sized(0, 126),
                        popup._pageIndicatorsParent = Ui.Row().Named("Dots").Spaced(6),
                        main,
                    ];
                }
            )
            .ClosedByEscape();
}
