namespace Sprillholm.Engine;

/// <summary>A box on an object, for queries, touches with other colliders and pointer events. Rotated, it counts as the upright box around it.</summary>
public class Collider(Box area) : Component
{
    readonly List<Collider> touching = [];

    public Collider(float width, float height, float centreX = 0, float centreY = 0)
        : this(Box.Centred(new(centreX, centreY), new(width, height))) { }

    /// <summary>In the object's own space.</summary>
    public Box Area { get; set; } = area;
    public Box Bounds => Area.Transformed(Object.ToWorld);

    /// <summary>Of colliders at one point the highest priority comes first, then the one drawn in front, then the smallest.</summary>
    public int Priority { get; set; }

    /// <summary>Raised in a fixed step for each collider that it has begun to overlap.</summary>
    public Signal<Collider> Entered { get; } = new();

    /// <summary>Raised in every fixed step for each collider that it overlaps.</summary>
    public Signal<Collider> Stayed { get; } = new();
    public Signal<Collider> Left { get; } = new();

    internal bool IsWatched => Entered.HasListeners || Stayed.HasListeners || Left.HasListeners;

    internal (int Priority, int Rank, int Order, float Smallness) Precedence
    {
        get
        {
            var (layer, order) =
                Object.FindAbove<SortingGroup>() is { } group ? (group.SortingLayer, group.Order)
                : Object.Find<Drawable>() is { } drawn ? (drawn.SortingLayer, drawn.Order)
                : default;
            return (Priority, layer.Rank, order, -Bounds.Width * Bounds.Height);
        }
    }

    public Box SeenThrough(Camera? camera) => camera is null ? Bounds : Area.Transformed(camera.Project(Object));

    internal void Report(List<Collider> overlapping)
    {
        for (var i = touching.Count - 1; i >= 0 && IsLive; i--)
        {
            var other = touching[i];
            if (!overlapping.Contains(other) && touching.Remove(other))
                Left.Raise(other);
        }
        foreach (var other in overlapping)
        {
            if (!IsLive || !other.IsLive || other == this)
                continue;
            if (!touching.Contains(other))
            {
                touching.Add(other);
                Entered.Raise(other);
            }
            Stayed.Raise(other);
        }
    }

    private protected override void OnLiveChanged()
    {
        touching.Clear();
        Physics.Colliders.Set(this, IsLive);
    }
}
