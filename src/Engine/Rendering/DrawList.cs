using System.Runtime.InteropServices;

namespace Sprillholm.Engine;

/// <summary>Every live drawable, back to front. Drawing and pointer hits both read it, so they cannot disagree.</summary>
sealed class DrawList
{
    /// <summary>The one that the screen is drawn from, which pointer hits read too.</summary>
    public static DrawList Shown { get; } = new();

    readonly List<DrawEntry> collected = [];
    readonly List<DrawEntry> sorted = [];
    readonly List<List<Node>> groups = [];
    int groupsUsed;
    (int Frame, int Changes) builtAt = (-2, -1);

    public ReadOnlySpan<DrawEntry> Entries => CollectionsMarshal.AsSpan(sorted);

    /// <summary>
    /// Whether it still holds what is live: built since the last frame began, with nothing come to life or gone since.
    /// Built at the end of one frame, it is what the player saw when the next frame's input came.
    /// </summary>
    public bool IsCurrent => builtAt.Changes == SceneObject.LifeChanges && Frame.Number - builtAt.Frame <= 1;

    public void Rebuild()
    {
        collected.Clear();
        sorted.Clear();
        groupsUsed = 0;
        var top = NewGroup();
        var state = new DrawState(Recolouring.None, null, null, 0, true, 0);
        for (var i = 0; i <= Scenes.Loaded.Count; i++)
            foreach (var root in (i < Scenes.Loaded.Count ? Scenes.Loaded[i] : Scenes.Lasting).RootList)
                Collect(root, state, top, inTreeOrder: false);
        Flatten(top);
        builtAt = (Frame.Number, SceneObject.LifeChanges);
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
            var area = node.Rect.World;
            state = state with
            {
                Clip = state.Clip?.Intersect(area) ?? area,
                ClipRadius = mask.Radius * MathF.Abs(node.WorldScale.Y),
            };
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
