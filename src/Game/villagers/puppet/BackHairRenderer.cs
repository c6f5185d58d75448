namespace Sprillholm;

/// <summary>Draws the hair behind the head. Under a hat that covers the crown it takes the style's tucked picture, if any.</summary>
public sealed class BackHairRenderer : SpriteRenderer
{
    (Sprite? Loose, Sprite? Tucked) style;

    /// <summary>Only a hat that covers the crown moves it.</summary>
    public SceneObject HatSocket { get; set; } = null!;

    protected override void Draw(Painter painter)
    {
        if (style.Loose != Sprite)
            style = (Sprite, Sprite is null ? null : Sprite.Find($"{Sprite.Path}-tucked"));
        if (style.Tucked is { } tucked && HatSocket.LocalPosition != Vector2.Zero)
            painter.Sprite(tucked, LocalBounds, Fit);
        else
            base.Draw(painter);
    }
}
