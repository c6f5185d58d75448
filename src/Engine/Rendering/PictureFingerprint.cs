namespace Sprillholm.Engine;

/// <summary>
/// A running hash of what a frame paints, call by call: what each call draws (its shape, its picture by the image's
/// own id, its text by its blob's), where (the whole transform and the area) and how (its colours, stroke and
/// recolouring), and the clips around it. Every drawable paints through a <see cref="Painter"/>, so two frames with
/// the same fingerprint put the same picture on screen, whatever changed in between to make them alike.
/// </summary>
struct PictureFingerprint
{
    ulong state;

    public readonly ulong Value => state;

    public void Add(ulong value)
    {
        // The finaliser of splitmix64: each word stirs the whole state, so that order counts too.
        var z = state ^ value;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        state = (z ^ (z >> 31)) + 0x9E3779B97F4A7C15UL;
    }

    public void Add(float first, float second) =>
        Add((ulong)BitConverter.SingleToUInt32Bits(first) << 32 | BitConverter.SingleToUInt32Bits(second));

    public void Add(Vector2 point) => Add(point.X, point.Y);

    public void Add(Box box)
    {
        Add(box.Min);
        Add(box.Max);
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(matrix.M11, matrix.M12);
        Add(matrix.M21, matrix.M22);
        Add(matrix.M31, matrix.M32);
    }

    public void Add(Colour colour)
    {
        Add(colour.R, colour.G);
        Add(colour.B, colour.A);
    }
}
