namespace Sprillholm.Workbench;

/// <summary>
/// Escape goes back: it closes whatever is on top that has a way to close, one thing at a time. A picture fails when a
/// close button or an open drawer is on top and the key would pass it by.
/// </summary>
static class EscapeCheck
{
    public static string? Problem()
    {
        // The key goes to the field, which lets go of it.
        if (TextField.Focused is not null)
            return null;
        var answer = Shortcut.Answering(Key.Back);
        var popup =
            answer is null && PopupNavigationController.TakesBackKey
                ? Scenes.Find<PopupNavigationController>()?.Top
                : null;
        var ways = WaysToClose().ToList();
        if (ways.Count == 0 || ways.Any(way => way == answer || (popup is not null && IsOwnClose(popup, way))))
            return null;
        if (
            ways.Any(way =>
                Scenes.All<BackKeyCatcher>().Any(catcher => catcher.Answers && way.IsWithin(catcher.Object))
            )
        )
            return null;
        var does =
            answer is not null ? $"presses {answer}"
            : popup is not null ? $"closes {popup.ScreenName}"
            : PopupNavigationController.TakesBackKey ? "asks to leave the game"
            : "does nothing";
        return $"Escape {does}, not {string.Join(" or ", ways)}";
    }

    // Closing the popup closes what its own cross would; a cross of something inside it, such as a picker, closes less.
    static bool IsOwnClose(NavigationItem popup, SceneObject way) =>
        way.FindAbove<NavigationItem>() == popup
        && popup switch
        {
            ModalWithClosePopup closable => closable._closeButton?.Object == way
                || closable._acceptButton?.Object == way,
            _ => true,
        };

    /// <summary>
    /// The close buttons, the button of an open drawer and the answer of a message box that means no (or its only
    /// answer), that a click could reach now.
    /// </summary>
    static IEnumerable<SceneObject> WaysToClose()
    {
        foreach (var button in Scenes.All<Button>())
            if (
                button.Object.Name is "Close" or "DialogCancel"
                || (button.Object.Name == "DialogAccept" && button.Object.Parent!.FindNamed("DialogCancel") is null)
            )
                if (IsInReach(button.Object))
                    yield return button.Object;
        foreach (var menu in Scenes.All<HamburguerMenu>())
            if (menu.IsOpened && IsInReach(menu.backKey.Object))
                yield return menu.backKey.Object;
    }

    static bool IsInReach(SceneObject part)
    {
        var point = Canvas.ToScreen(part, part.Rect.World.Centre);
        return HitTest.HandlerOf<IClickHandler>(HitTest.Top(point)) == part;
    }
}
