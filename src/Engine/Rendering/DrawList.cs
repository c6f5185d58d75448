using System.Runtime.InteropServices;

namespace Sprillholm.Engine;

/// <summary>
/// Every live drawable, back to front. Drawing and pointer hits both read it, so they cannot disagree.
/// It is kept from frame to frame: what a drawable reads for itself as it is drawn (its place, colour, picture) needs
/// no new list, and whatever changes what is in the list, its order or the state that an entry inherits says so with
/// <see cref="MarkStale"/> or by bringing an object to life or out of it.
/// </summary>
sealed class DrawList(bool keepsPlaces = false)
{
    /// <summary>The one that the screen is drawn from, which pointer hits read too.</summary>
    public static DrawList Shown { get; } = new(keepsPlaces: true);

    static int marks;

    readonly List<DrawEntry> collected = [];
    readonly List<DrawEntry> sorted = [];
    readonly List<List<Node>> groups = [];
    readonly List<MaskedArea> masks = [];
    Place[] places = [];
    int groupsUsed;
    (int Lives, int Marks) builtAt = (-1, -1);
    int updatedAt = -2;

    public ReadOnlySpan<DrawEntry> Entries => CollectionsMarshal.AsSpan(sorted);

    /// <summary>
    /// Beside each entry, what its drawable was last found to cover, so that a frame can pass by what is out of view with
    /// only a look at its object. Empty for a list that keeps none.
    /// </summary>
    public Span<Place> Places => places.AsSpan(0, keepsPlaces ? sorted.Count : 0);

    /// <summary>
    /// Whether pointer hits can read it as it is: brought up to date since the last frame began, with nothing come to
    /// life or gone since. Brought up to date at the end of one frame, it is what the player saw when the next frame's
    /// input came.
    /// </summary>
    public bool IsCurrent => builtAt.Lives == SceneObject.LifeChanges && Frame.Number - updatedAt <= 1;

    /// <summary>Whether it still holds what is live, in its order, with the state that each entry inherits.</summary>
    public bool IsUpToDate => builtAt == (SceneObject.LifeChanges, marks) && MasksStayed();

    /// <summary>
    /// Says that what a list holds, its order or an entry's inherited state may have changed: a sorting layer, order
    /// or depth, a parent or sibling place, a component switched, or anything that is folded into <see cref="DrawState"/>.
    /// </summary>
    internal static void MarkStale() => marks++;

    /// <summary>Sets something that the list reads, and marks it stale if that changes it.</summary>
    internal static void Set<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        marks++;
    }

    /// <summary>Brings it up to date, building it afresh only when it is not current.</summary>
    public void Update()
    {
        if (!IsUpToDate)
            Rebuild();
        updatedAt = Frame.Number;
    }

    public void Rebuild()
    {
        collected.Clear();
        sorted.Clear();
        masks.Clear();
        groupsUsed = 0;
        var top = NewGroup();
        var state = new DrawState(Recolouring.None, null, null, 0, true, 0);
        for (var i = 0; i <= Scenes.Loaded.Count; i++)
            foreach (var root in (i < Scenes.Loaded.Count ? Scenes.Loaded[i] : Scenes.Lasting).RootList)
                Collect(root, state, top, inTreeOrder: false);
        Flatten(top);
        if (keepsPlaces)
            ForgetPlaces();
        builtAt = (SceneObject.LifeChanges, marks);
        if (this == Shown)
            DrawingCounts.ListRebuilds++;
    }

    void ForgetPlaces()
    {
        if (places.Length < sorted.Count)
            places = new Place[Math.Max(sorted.Count, places.Length * 2)];
        Array.Clear(places);
    }

    // A mask's clip is its object's rectangle in the space of the canvas that it is on, which moves with the object and
    // its ancestors up to the canvas: a canvas that covers a camera's view moves with the camera, and its masks with it,
    // while their clips stay where they are in its space.
    bool MasksStayed()
    {
        foreach (var (node, mask, canvas, area, radius) in CollectionsMarshal.AsSpan(masks))
            if (ClipOf(node, mask, canvas) != (area, radius))
                return false;
        return true;
    }

    // In the world when the mask is on no canvas, or else in its outermost canvas's own space.
    static (Box Area, float Radius) ClipOf(SceneObject node, Mask mask, Canvas? canvas)
    {
        var toSpace = canvas is null ? node.ToWorld : node.ToSpaceOf(canvas.Object);
        return (node.Rect.Local.Transformed(toSpace), mask.Radius * new Vector2(toSpace.M21, toSpace.M22).Length());
    }

    List<Node> NewGroup()
    {
        if (groupsUsed == groups.Count)
            groups.Add([]);
        groups[groupsUsed].Clear();
        return groups[groupsUsed++];
    }

    List<Node> Nest(List<Node> outer, SortingLayer layer, int order, float depth)
    {
        var inner = NewGroup();
        outer.Add(new(layer.Rank, order, depth, outer.Count, 0, inner));
        return inner;
    }

    void Collect(SceneObject node, in DrawState outer, List<Node> group, bool inTreeOrder)
    {
        if (!node.IsLive)
            return;
        var roles = node.DrawRoles;
        // Most objects change nothing for what is below them, and pass their state down as it came.
        if (node.Depth == 0 && (roles & (DrawRoles.Shapes | DrawRoles.Masks)) == 0)
        {
            if ((roles & DrawRoles.Draws) != 0)
                AddDrawables(node, outer, group, inTreeOrder);
            foreach (var child in node.ChildSpan)
                Collect(child, outer, group, inTreeOrder);
            return;
        }
        var state = node.Depth == 0 ? outer : outer with { Depth = outer.Depth + node.Depth };
        if ((roles & DrawRoles.Shapes) != 0)
            Reshape(node, ref state, ref group, ref inTreeOrder);
        if ((roles & DrawRoles.Draws) != 0)
            AddDrawables(node, state, group, inTreeOrder);
        if ((roles & DrawRoles.Masks) != 0 && LiveMaskOf(node) is { } mask)
        {
            var (area, radius) = ClipOf(node, mask, state.Canvas);
            masks.Add(new(node, mask, state.Canvas, area, radius));
            state = state with { Clip = state.Clip?.Intersect(area) ?? area, ClipRadius = radius };
        }
        foreach (var child in node.ChildSpan)
            Collect(child, state, group, inTreeOrder);
    }

    void Reshape(SceneObject node, ref DrawState state, ref List<Node> group, ref bool inTreeOrder)
    {
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case { IsLive: false }:
                    break;
                case Canvas canvas:
                    state = state with { Canvas = state.Canvas ?? canvas, Clip = null };
                    (group, inTreeOrder) = (Nest(groups[0], canvas.SortingLayer, canvas.Order, state.Depth), true);
                    break;
                case SortingGroup sorting:
                    state = state with { Look = state.Look.With(sorting.Tint, sorting.Material) };
                    group = inTreeOrder
                        ? Nest(group, default, 0, 0)
                        : Nest(group, sorting.SortingLayer, sorting.Order, state.Depth);
                    inTreeOrder = false;
                    break;
                case CanvasGroup fade:
                    state = state with
                    {
                        Look = state.Look.With(Colour.White.WithAlpha(fade.Alpha)),
                        TakesPointer = state.TakesPointer && fade.TakesPointer,
                    };
                    break;
                case Control { Interactable: false, GreysWhenOff: true }:
                    state = state with { Look = state.Look.With(Colour.White, Material.Grey) };
                    break;
            }
        }
    }

    void AddDrawables(SceneObject node, in DrawState state, List<Node> group, bool inTreeOrder)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is not Drawable { IsLive: true } drawable)
                continue;
            group.Add(
                inTreeOrder
                    ? new(0, 0, 0, group.Count, collected.Count, null)
                    : new(drawable.SortingLayer.Rank, drawable.Order, state.Depth, group.Count, collected.Count, null)
            );
            collected.Add(new(drawable, state));
        }
    }

    static Mask? LiveMaskOf(SceneObject node)
    {
        Mask? mask = null;
        foreach (var component in node.ComponentSpan)
            if (component is Mask { IsLive: true } found)
                mask = found;
        return mask;
    }

    void Flatten(List<Node> group)
    {
        group.Sort();
        foreach (var node in group)
        {
            if (node.Members is null)
                sorted.Add(collected[node.Entry]);
            else
                Flatten(node.Members);
        }
    }

    /// <summary>
    /// What a drawable covers in its own space, which holds while its object's count of <see cref="SceneObject.Shapes"/>
    /// stays, and in the world, which holds while its count of <see cref="SceneObject.Moves"/> stays too.
    /// </summary>
    public record struct Place(Box Local, Box World, SceneObject? Owner, int Shapes, int Moves);

    readonly record struct MaskedArea(SceneObject Node, Mask Mask, Canvas? Canvas, Box Area, float Radius);

    readonly record struct Node(int Rank, int Order, float Depth, int Sequence, int Entry, List<Node>? Members)
        : IComparable<Node>
    {
        public int CompareTo(Node other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Sequence.CompareTo(other.Sequence);
    }
}
