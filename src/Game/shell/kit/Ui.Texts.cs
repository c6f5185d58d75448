namespace Sprillholm;

// Labels take a text key and follow the language. Without a key they are empty, for code to fill.
public static partial class Ui
{
    /// <summary>The title of a panel, on a ribbon across its top edge.</summary>
    public static Banner Title(string? key = null)
    {
        var title = new Banner { Wraps = false }
            .Named("Title")
            .Pinned(Anchor.Top)
            .Sized(-380, Banner.Height)
            .Outlined();
        (title.Rect.AnchorMin, title.Rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        return key is null ? title : title.Localized(key);
    }

    /// <summary>One line, as wide as its text.</summary>
    public static Label Text(string? key = null, float size = Theme.TextSize)
    {
        var label = new Label("", size).Named(key ?? "Text").Sized(0, 0).With(new AutoSize());
        return key is null ? label : label.Localized(key);
    }

    public static Label Heading(string? key = null) => Text(key, Theme.HeadingSize);

    /// <summary>Centred text that wraps to the width of its column.</summary>
    public static Label Paragraph(string? key = null, float size = Theme.TextSize) => Text(key, size).Wide();

    /// <summary>The name under an item's picture on a small card: two lines at most, smaller when it must be.</summary>
    public static Label ItemName(string key, float width) =>
        new Label("", Theme.SmallSize).Named("ItemName").Sized(width, 2 * Theme.SmallSize * 1.2f).Localized(key);

    /// <summary>Small print, in a softer ink.</summary>
    public static Label Note(string? key = null) => Paragraph(key, Theme.SmallSize).Coloured(Theme.SoftInk);

    /// <summary>An icon over a few words that say why there is nothing here.</summary>
    public static Flow EmptyNote(string key, string icon = "icons/sprout") =>
        Column(Icon(icon, 120), Paragraph(key).Coloured(Theme.SoftInk)).Named("EmptyNote").Spaced(12);

    /// <summary>Shows a key's text from now on, in whatever language; the values fill its {0}, {1} and so on.</summary>
    public static T Localized<T>(this T label, string key, params object[] values)
        where T : Label
    {
        var binding = label.Object.Find<LocalizedText>() ?? label.Object.Add(new LocalizedText());
        binding.ClearParameters();
        foreach (var value in values)
            binding.AddParameter(value);
        binding.Key = key;
        return label;
    }

    /// <summary>Shows a text that is the same in every language, such as a number or a name.</summary>
    public static T Saying<T>(this T label, string text)
        where T : Label
    {
        label.Text = text;
        return label;
    }

    /// <summary>White with an ink outline, to be read on any colour or over the village.</summary>
    public static T Outlined<T>(this T label)
        where T : Label
    {
        Theme.Lettering.GetMaterial(FontMaterialPack.Highlighted).ApplyTo(label);
        return label.Coloured(Colour.White);
    }

    public static T Coloured<T>(this T label, Colour colour)
        where T : Label
    {
        label.Colour = colour;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        label.Object.Find<LocalizedText>()?.maintainTextAlignment = anchor.X == 1;
        return label;
    }
}
