namespace Sprillholm;

/// <summary>A picture hung on a joint of a machine, and how it moves there while the machine runs.</summary>
public sealed class MovingPart
{
    public Sprite sprite = null!;
    public Vector2 position;

    /// <summary>Beats in each loop of the machine.</summary>
    public int tempo = 1;

    /// <summary>Clockwise turns a beat.</summary>
    public int spin;

    /// <summary>Degrees either way.</summary>
    public float swing;
    public float bob;
    public float slide;
    public float swell;

    public SpriteRenderer Build(int order) => new SpriteRenderer(sprite) { Order = order }.At(position);

    /// <param name="loop">How far through its loop the machine is, from 0 to 1.</param>
    /// <param name="vigour">Scales every motion; only at full vigour does it spin.</param>
    public void Pose(ScenePart part, float loop, float vigour = 1)
    {
        var wave = Maths.Wave(loop * tempo) * vigour;
        var turn = vigour < 1 ? 0 : -360 * spin * tempo * loop;
        part.At(position + new Vector2(slide, bob) * wave).Rotated(turn + swing * wave).Scaled(1 + swell * wave);
    }
}
