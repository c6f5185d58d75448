namespace Sprillholm;

/// <summary>How a drag's way bends: where along it the bend lies, and how far it draws aside, in lengths of the way.</summary>
readonly record struct DragCurve(float Where, float Aside)
{
    /// <summary>A point of the way, from its start at 0 to its end at 1, on a curve drawn towards a point beside it.</summary>
    public Vector2 Along(Vector2 from, Vector2 to, float t)
    {
        var across = new Vector2(from.Y - to.Y, to.X - from.X);
        var aside = Vector2.Lerp(from, to, Where) + across * Aside;
        return Vector2.Lerp(Vector2.Lerp(from, aside, t), Vector2.Lerp(aside, to, t), t);
    }
}
