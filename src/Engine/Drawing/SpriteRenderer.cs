namespace Sprillholm.Engine;

public enum SpriteFit
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Contain,
    Stretch,

    /// <summary>Fills the area, keeping its proportions and losing what sticks out.</summary>
    Cover,
    NineSlice,
    Tile,
}

/// <summary>Draws a sprite in the world, its pivot on the object's origin.</summary>
public class SpriteRenderer(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite
    {
        get;
        set => Reshape(ref field, value);
    } = sprite;
    public bool FlipX
    {
        get;
        set => Reshape(ref field, value);
    }
    public bool FlipY
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>In world units; unset, the sprite's own size.</summary>
    public Vector2? Size
    {
        get;
        set => Reshape(ref field, value);
    }
    public SpriteFit Fit { get; set; } = SpriteFit.Stretch;

    /// <summary>Scrolls a tiled sprite, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    // What it covers follows from these four and its object's transform, which the draw list keeps between frames.
    public sealed override Box LocalBounds => FlipX || FlipY ? Area.Transformed(Flip) : Area;

    Box Area
    {
        get
        {
            if (Sprite is null)
                return default;
            var size = Size ?? Sprite.WorldSize;
            return new(-size * Sprite.Pivot, size * (Vector2.One - Sprite.Pivot));
        }
    }

    void Reshape<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Owner?.Reshape();
    }

    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (FlipX || FlipY)
            painter.Transform(Flip);
        painter.Sprite(Sprite, Area, Fit, 1 / Sprite.UnitsPerWorldUnit, TileOffset);
    }
}
