namespace Sprillholm;

/// <summary>A white shape made of triangles within a unit square around its object; tint it to colour it.</summary>
public sealed class OverrideSpriteGeometry : Drawable
{
    /// <summary>From 0 to 1 on each axis.</summary>
    public Vector2[] vertices = [];

    /// <summary>Three vertex indices for each triangle.</summary>
    public ushort[] triangles = [];
    Vector2[][] shown = [];

    public override Box LocalBounds => Box.Centred(default, Vector2.One);

    /// <summary>Shows the present <see cref="vertices"/> and <see cref="triangles"/>.</summary>
    public void ChangeSprite() => shown = [.. triangles.Select(index => vertices[index] - Anchor.Centre).Chunk(3)];

    protected override void OnStarted() => ChangeSprite();

    protected override void Draw(Painter painter)
    {
        foreach (var triangle in shown)
            painter.Path(triangle, Colour.White);
    }
}
