namespace Sprillholm;

/// <summary>Builds popups: the shade, the panel, the animation and the close button around a screen's own parts.</summary>
public static class Modal
{
    /// <summary>A centred panel as high as its parts, which form a column.</summary>
    public static T Create<T>(float width, Func<T, IEnumerable<ScenePart?>> parts)
        where T : NavigationItem, new() => Create(width, 0, parts);

    /// <summary>A centred panel of a fixed size, for parts that take the spare height.</summary>
    public static T Create<T>(float width, float height, Func<T, IEnumerable<ScenePart?>> parts)
        where T : NavigationItem, new()
    {
        var popup = new T();
        // A little low, for the title or tabs on its top edge and the counters above them.
        return Assemble(popup, Furnish(popup, parts).Sized(width, height).At(0, height > 0 ? -54 : -30), Theme.Dimmer);
    }

    /// <summary>A panel along the bottom of the screen, which leaves the village above it clear and within reach.</summary>
    public static T Drawer<T>(float height, Func<T, IEnumerable<ScenePart?>> parts)
        where T : NavigationItem, new()
    {
        var popup = new T();
        var panel = Furnish(popup, parts).Anchored(Anchor.Bottom, 0, 32).Sized(1800, height);
        return Assemble(popup, panel, null);
    }

    /// <summary>No panel and no close button: the parts place themselves on the whole screen.</summary>
    public static T Bare<T>(Func<T, IEnumerable<ScenePart?>> parts, bool dimmed = true)
        where T : NavigationItem, new()
    {
        var popup = new T();
        return Assemble(
            popup,
            new SceneObject("Panel").Stretched().Containing(parts(popup)),
            dimmed ? Theme.Dimmer : null
        );
    }

    /// <summary>A question with a picture and two answers. Without a key, the opener fills in the message.</summary>
    public static T Question<T>(
        string titleKey,
        string? messageKey,
        Sprite? picture = null,
        string acceptKey = "Generic_Yes",
        string cancelKey = "Generic_No"
    )
        where T : ConfirmationPopup, new() =>
        Create<T>(
            920,
            popup =>
            {
                var (cancel, accept) = (Ui.Cancel(cancelKey), Ui.Accept(acceptKey));
                (popup._cancelButton, popup._cancelTitle) = (cancel, cancel.Caption);
                (popup._acceptButton, popup._acceptTitle) = (accept, accept.Caption);
                return
                [
                    Ui.Title(titleKey),
                    picture is null ? null : Ui.Picture(picture, 400, 230),
                    popup._message = Ui.Paragraph(messageKey),
                    Ui.Row(cancel, accept),
                ];
            }
        );

    /// <summary>
    /// Lets Escape press the close button even where the back key has no say over the popups, as in the runner or the
    /// tutorial, so that a popup that can be closed is closed by the key too.
    /// </summary>
    public static T ClosedByEscape<T>(this T popup)
        where T : ModalWithClosePopup
    {
        popup._closeButton!.With(new Shortcut(Key.Back));
        return popup;
    }

    static Flow Furnish<T>(T popup, Func<T, IEnumerable<ScenePart?>> parts)
        where T : NavigationItem
    {
        var panel = Ui.Sheet(parts(popup));
        var title = panel.Object.FindBelow<Banner>();
        if (popup is AlertPopup alert)
            alert._title ??= title;
        if (popup is ModalPopup modal)
            modal._title ??= title;
        if (popup is ModalWithClosePopup closable)
            closable._closeButton ??= panel.Object.AddChild(Ui.Close());
        return panel;
    }

    static T Assemble<T>(T popup, ScenePart panel, Colour? shade)
        where T : NavigationItem
    {
        popup.Stretched().Containing(shade is { } colour ? new Panel(colour).Named("Shade").Stretched() : null, panel);
        PopupAnimations.AddTo(popup.Object, panel.Object);
        return popup;
    }
}
