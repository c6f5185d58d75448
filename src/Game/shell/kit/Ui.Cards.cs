namespace Sprillholm;

// Surfaces, pictures and the small things that sit on them.
public static partial class Ui
{
    /// <summary>The cream panel of a screen, holding a column.</summary>
    public static Flow Sheet(params IEnumerable<ScenePart?> parts)
    {
        var sheet = Column(parts).Named("Panel").Spaced(28);
        var top = sheet.Object.Children.Any(child => child.Find<Banner>() is not null) ? Banner.Height / 2 + 36 : 40;
        return sheet
            .Padded(new(Theme.Margin, top, Theme.Margin, 44))
            .With(new Panel(Theme.Cream, Theme.PanelRadius) { OutlineWidth = Theme.PanelOutline, Lip = 14 });
    }

    /// <summary>A white outlined box holding a column.</summary>
    public static Flow Card(params IEnumerable<ScenePart?> parts) =>
        Column(parts).Named("Card").Spaced(12).Padded(new(22)).With(new Panel(Colour.White, Theme.CardRadius));

    /// <summary>A white outlined line of a list, holding a row.</summary>
    public static Flow CardRow(params IEnumerable<ScenePart?> parts) =>
        Row(parts).Named("Card").Wide().Padded(new(24, 18)).With(new Panel(Colour.White, Theme.CardRadius));

    /// <summary>A sunken, sandy area that groups a column of things.</summary>
    public static Flow Well(params IEnumerable<ScenePart?> parts) =>
        Column(parts)
            .Named("Well")
            .Spaced(16)
            .Padded(new(24))
            .With(new Panel(Theme.Sand.WithAlpha(0.6f), Theme.CardRadius, outlined: false));

    /// <summary>A clickable card for an item; fill it with <see cref="Sprillholm.ItemCard.Show"/>.</summary>
    /// <param name="footer">Hangs over the lower edge: usually a small price button.</param>
    /// <param name="named">False leaves the whole card to the picture.</param>
    public static ItemCard ItemCard(Action? clicked = null, ScenePart? footer = null, bool named = true)
    {
        var foot = footer is null ? 12 : 54;
        var card = new ItemCard
        {
            Frame = new Panel(Colour.White, Theme.CardRadius).Stretched(),
            Ground = new Panel(Theme.Pastel(0), Theme.CardRadius - 10, outlined: false).Stretched(
                12,
                12,
                12,
                named ? foot + 48 : 12
            ),
            Picture = new Picture().Stretched(12),
            Caption = new Label("", 30) { LineHeight = 0.95f }
                .Named("Name")
                .Anchored(Anchor.Bottom, 0, foot)
                .Sized(-24, 48),
            PressedScale = clicked is null ? 1 : 0.96f,
        };
        (card.Caption.Rect.AnchorMin, card.Caption.Rect.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        card.Caption.Object.Active = named;
        if (clicked is not null)
            card.Answering().Clicked.Add(clicked);
        return card.Sized(Theme.CardSize.X, Theme.CardSize.Y)
            .Containing(
                card.Frame,
                card.Ground.Containing(card.Picture),
                card.Caption,
                footer?.Pinned(Anchor.Bottom, 0, 20)
            );
    }

    public static Picture Icon(Sprite? sprite = null, float size = 64) => Picture(sprite, size, size).Named("Icon");

    /// <summary>A picture that keeps its proportions inside a box.</summary>
    public static Picture Picture(Sprite? sprite, float width, float height) =>
        new Picture(sprite).Sized(width, height);

    /// <summary>Stands a picture on a pale rounded ground.</summary>
    public static Panel Framed(Picture picture, int pastel = 0)
    {
        var size = picture.Rect.SizeOffset + new Vector2(32);
        return new Panel(Theme.Pastel(pastel), Theme.CardRadius, outlined: false)
            .Sized(size.X, size.Y)
            .Containing(picture.Stretched(16));
    }

    /// <summary>Slowly turning sunbeams, to put behind a reward.</summary>
    public static Picture Rays(float size) =>
        Picture("ui/rays", size, size).Pinned(Anchor.Centre).With(new Idling { DegreesPerSecond = -14 });

    /// <summary>An icon and a label in a white pill: a timer, a count, a reward.</summary>
    public static Flow Chip(Sprite? icon, Label label) =>
        Row(icon is null ? null : Icon(icon, 48), label)
            .Named("Chip")
            .Spaced(10)
            .Padded(new(icon is null ? 22 : 10, 0, 22, 0))
            .Sized(0, Theme.SmallButtonHeight)
            .With(new Panel(Colour.White, 999));

    /// <summary>A tilted sticker on its parent's top left corner.</summary>
    public static Flow Badge(string key = "Generic_New", Colour? colour = null) =>
        Badge(Text(key, 26), colour).Pinned(Anchor.TopLeft, 42, -16).Rotated(12);

    /// <summary>A count on its parent's top right corner.</summary>
    public static Flow Badge(Label label, Colour? colour = null) =>
        Row(label.Outlined())
            .Named("Badge")
            .Padded(new(14, 0))
            .Sized(0, 48)
            .Pinned(Anchor.TopRight, -14, -12)
            .With(new Panel(colour ?? Theme.Coral, 999) { TakesPointer = false });

    /// <summary>A pulsing exclamation mark on its parent's top right corner.</summary>
    public static Picture Alert() =>
        Icon("icons/alert", 48).Named("Alert").Pinned(Anchor.TopRight, -8, -8).With(new Idling { Pulse = 0.08f });

    /// <summary>A currency's icon and an amount, which turns coral when the player has too little.</summary>
    public static SprillCurrencyDisplay Price(float size = 40)
    {
        var price = new SprillCurrencyDisplay
        {
            currencyIcon = Icon(size: size * 1.35f),
            currencyAmount = Text(size: size).Outlined(),
        };
        Row(price.currencyIcon, price.currencyAmount).Named("Price").Spaced(8).With(price);
        return price;
    }

    /// <summary>A bar as wide as its column, with an optional label across it.</summary>
    public static ProgressBar Progress(Label? caption = null, Colour? colour = null, float height = 44) =>
        new ProgressBar { Fill = colour ?? Theme.Leaf }
            .Sized(0, height)
            .Wide()
            .Containing(caption?.Outlined().Stretched());
}
