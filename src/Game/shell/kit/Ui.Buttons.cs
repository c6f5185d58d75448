namespace Sprillholm;

// Buttons are named after their key or icon. All of them sink and click when pressed, and shake when refused.
public static partial class Ui
{
    /// <summary>A pill as wide as its caption, unless it is given a width.</summary>
    public static ThemedButton Button(
        string? key,
        Action? clicked = null,
        Colour? colour = null,
        string? icon = null,
        bool small = false
    )
    {
        var height = small ? Theme.SmallButtonHeight : Theme.ButtonHeight;
        var caption = new Label("", small ? 30 : 38) { Wraps = false }
            .Named("Caption")
            .Sized(0, height - 12)
            .Outlined();
        var button = Assemble(
            new ButtonFace(colour ?? Theme.Teal),
            icon,
            height * 0.64f,
            key is null ? caption.Hidden() : caption.Localized(key),
            clicked
        );
        var row = new Flow(0)
        {
            Spacing = 12,
            Padding = new(height * 0.36f, 0),
            MinWidth = height * 2.9f,
            Yielding = caption,
        };
        return button.Named(key ?? "Button").Sized(0, height).With(row, new AutoSize());
    }

    /// <summary>The leaf button that says yes. Enter presses it, while it is the only one in reach.</summary>
    public static ThemedButton Accept(string key = "GenericOk", Action? clicked = null) =>
        Button(key, clicked, Theme.Leaf).Named("Accept").With(new Shortcut(Key.Enter));

    public static ThemedButton Cancel(string key = "Generic_Cancel", Action? clicked = null) =>
        Button(key, clicked, Theme.Coral).Named("Cancel");

    /// <summary>Offers something in return for watching a video.</summary>
    public static ThemedButton VideoButton(string key = "Generic_Watch", Action? clicked = null, bool small = false) =>
        Button(key, clicked, Theme.Sun, "icons/video", small).Named("Video");

    /// <summary>Shows a price, after any caption, and turns grey while the player cannot pay it: call <c>Price.Setup</c>.</summary>
    public static ThemedButton PriceButton(
        Action? clicked = null,
        string? key = null,
        Colour? colour = null,
        bool small = false
    )
    {
        var button = Button(key, clicked, colour ?? Theme.Leaf, small: small).Named("Buy");
        var grey = button.Object.AddChild(new ButtonFace(Theme.Grey).Stretched().Hidden());
        grey.Object.SiblingIndex = 0;
        var price = button.Object.AddChild(Price(small ? 32 : 40));
        if (key is not null)
            price.captionedButton = button;
        price.verticalCurrencyDisplay = button.Object.Add(
            new VerticalCurrencyDisplay { backgroundBlank = grey.Object, backgroundGreen = button.Face.Object }
        );
        return button;
    }

    /// <summary>A round button with an icon.</summary>
    public static ThemedButton IconButton(
        string icon,
        Action? clicked = null,
        Colour? colour = null,
        float size = Theme.ButtonHeight
    ) =>
        Assemble(new ButtonFace(colour ?? Theme.Teal), icon, size * 0.62f, Text().Hidden(), clicked)
            .Named(Path.GetFileName(icon))
            .Sized(size, size);

    /// <summary>A rounded square with a large icon and a caption across its foot, as on the HUD.</summary>
    public static ThemedButton TileButton(
        string icon,
        string? key,
        Colour colour,
        Action? clicked = null,
        float size = 120
    )
    {
        var caption = Text(key, Theme.SmallSize).Outlined().Pinned(Anchor.Bottom, 0, -8);
        return Assemble(new ButtonFace(colour, size * 0.3f) { Lip = 9 }, icon, size * 0.7f, caption, clicked)
            .Named(key ?? Path.GetFileName(icon))
            .Sized(size, size);
    }

    /// <summary>The coral cross on a panel's top right corner.</summary>
    public static ThemedButton Close(Action? clicked = null) =>
        IconButton("icons/close", clicked, Theme.Coral).Named("Close").Pinned(Anchor.TopRight, -18, -14);

    /// <summary>The question mark on a panel's top left corner.</summary>
    public static ThemedButton Help(Action clicked)
    {
        var button = IconButton("icons/help", clicked, size: 80).Named("Help").Pinned(Anchor.TopLeft, 18, -14);
        button.Icon.Sized(92, 92);
        return button;
    }

    /// <summary>Underlined small print that can be clicked.</summary>
    public static Button Link(string key, Action clicked) =>
        new Button(clicked) { PointerMargin = 10 }
            .Named(key)
            .Sized(0, 0)
            .With(new Flow(0), new AutoSize())
            .Containing(
                Text(size: Theme.SmallSize)
                    .Coloured(Theme.SoftInk)
                    .With(new LocalizedRichUiText(key) { customTextEffects = ["u"] })
            )
            .Answering();

    /// <summary>Marks a button that is made to be pressed again and again, such as a count's + and -, which stays quick.</summary>
    public static T Repeating<T>(this T button)
        where T : Button
    {
        button.Repeatable = true;
        return button;
    }

    /// <summary>Gives any button the kit's click, and its shake and grumble when it is not interactable.</summary>
    public static T Answering<T>(this T button)
        where T : Button
    {
        button.Pressed.Add(() => Click(button));
        button.Refused.Add(() => Refuse(button));
        return button;
    }

    // Before the hub is up, on a screen shown in place of the start, the button plays its click itself.
    static void Click(Button button)
    {
        const string clip = "SFX_ButtonPressed";
        if (Tarvel.IsLoaded)
            Tarvel.AudioManager.PlaySoundOneShotByName(clip);
        else
            (
                button.Object.Find<SoundSource>() ?? button.Object.Add(new SoundSource { Clip = SoundClip.Find(clip) })
            ).Play();
    }

    /// <summary>Tells the player that something cannot be done.</summary>
    public static void Refuse(ScenePart part)
    {
        part.PunchPosition(new(12, 0), 0.35f, swings: 5, rebound: 1).InRealTime();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Denied");
    }

    static ThemedButton Assemble(ButtonFace face, string? icon, float iconSize, Label caption, Action? clicked)
    {
        var button = new ThemedButton
        {
            Face = face,
            Icon = Icon(icon, iconSize),
            Caption = caption,
        };
        button.Icon.Object.Active = icon is not null;
        if (clicked is not null)
            button.Clicked.Add(clicked);
        return button.Containing(face.Stretched(), button.Icon, caption).Answering();
    }
}
