/*
 * Sorts an actor's sprite renderers into groups by their names and changes them as the chunks of a
 * look demand. The constructor does the sorting once; Apply then finds the parts that bear a
 * chunk's target name, turns group and influence into a set of changes through ChangeFor or
 * Clothe, and leaves it to Set to carry them out. Extra sprites are hung below a part under a
 * marked name, by which RemoveExtras finds them again.
 */
using Mask = Sprillholm.BodyConfigMask;

namespace Sprillholm;

/// <summary>An actor's sprites, grouped by a word in their names, and the rules by which a look changes each group.</summary>
public sealed class ActorParts
{
    const string ExtraMark = "Extra_";
    /// <summary>
    /// The index of a word is cast to Group, so both must keep the same order. An earlier word also
    /// wins when a name contains several.
    /// </summary>
    static readonly string[] Words = ["Skin", "Cloth", "Hair", "Sprite_", "Item_", "FaceDeco_"];

    /// <summary>
    /// The group is part of the key because one name can occur in several groups.
    /// </summary>
    readonly Dictionary<(Group, string Name), SpriteRenderer> renderers = [];

    public ActorParts(SceneObject actor)
    {
        // If a name is already taken in one group, the next matching word is tried: of two
        // renderers named Skin_Hair, the first becomes Skin and the second Hair. A third finds no
        // place and is left out.
        foreach (var renderer in actor.AllBelow<SpriteRenderer>(includeInactive: true))
        foreach (var (group, word) in Words.Index())
            if (renderer.Object.Name.Contains(word) && renderers.TryAdd(((Group)group, renderer.Object.Name), renderer))
                break;
    }

    enum Group
    {
        Skin,
        Cloth,
        Hair,
        Free,
        Item,
        FaceDeco,
    }

    [Flags]
    enum Change
    {
        None = 0,
        Visibility = 1,
        Picture = 2,
        Order = 4,
        Tint = 8,
        Placing = 16,
        Scale = 32,
    }

    public void Apply(VisualConfigurationChunkData chunk, Mask influence)
    {
        SpriteRenderer? first = null;
        foreach (var group in Enum.GetValues<Group>())
        {
            if (!renderers.TryGetValue((group, chunk.targetObjectName), out var part))
                continue;
            // The extras hang below the first match in the order of the groups, so a skin part
            // comes before a cloth part.
            first ??= part;
            // A cloth part is left alone if its name also occurs among the face decorations, whose
            // own turn comes later in this loop.
            if (group != Group.Cloth)
                Set(part, chunk, ChangeFor(group, chunk, influence));
            else if (!renderers.ContainsKey((Group.FaceDeco, chunk.targetObjectName)))
                Clothe(part, chunk, influence);
        }
        // A matching name is enough for the extras, even if the influence changes nothing on the
        // part itself.
        if (first is not null)
            chunk.extraObjects.ForEach(extra => AddExtra(first, extra));
    }

    public void RemoveExtras()
    {
        // Only direct children are searched, since AddExtra spawns the extras right below a part.
        foreach (var child in renderers.Values.SelectMany(part => part.Object.Children))
            if (child.Name.Contains(ExtraMark))
                child.Destroy();
    }

    /// <summary>
    /// Without a sprite the colour is left out, so a chunk that empties the picture keeps the
    /// part's tint. Scale is not included either.
    /// </summary>
    static Change Full(VisualConfigurationChunkData chunk) =>
        Change.Visibility
        | Change.Picture
        | Change.Order
        | Change.Placing
        | (chunk.sprite is null ? Change.None : Change.Tint);

    /// <summary>
    /// For a flag of several bits the influence must contain all of them.
    /// </summary>
    static Change When(Mask influence, Mask flag, Change change) => influence.HasFlag(flag) ? change : Change.None;

    /// <summary>
    /// The contributions of several flags add up. A free sprite answers only to an influence that
    /// is exactly Sprite, while the other groups accept further flags beside their own.
    /// </summary>
    static Change ChangeFor(Group group, VisualConfigurationChunkData chunk, Mask influence) =>
        group switch
        {
            Group.Free when influence == Mask.Sprite => Full(chunk),
            Group.Hair => When(influence, Mask.Hair, Full(chunk))
                | When(influence, Mask.HairWithoutColor, Change.Visibility | Change.Picture | Change.Placing)
                | When(influence, Mask.HairColor, Change.Tint),
            Group.Skin => When(influence, Mask.Skin, Change.Visibility | Change.Tint)
                | When(influence, Mask.SkinMovable, Change.Placing)
                | When(influence, Mask.SkinSprite, Change.Picture),
            Group.Item => When(influence, Mask.Item, Change.Picture | Change.Order | Change.Placing | Change.Scale),
            Group.FaceDeco => When(influence, Mask.FaceDeco, Change.Picture | Change.Order | Change.Placing)
                | When(influence, Mask.FaceDecoColor, Change.Tint),
            _ => Change.None,
        };

    static void Clothe(SpriteRenderer part, VisualConfigurationChunkData chunk, Mask influence)
    {
        // The combined cases are tested before plain Cloth, because their influences contain Cloth
        // too and would otherwise get the full change. For hats, only parts with the hat word in
        // their name change, in everything but tint.
        if (influence.HasFlag(Mask.Cloth | Mask.ClothHat))
            Set(part, chunk, chunk.targetObjectName.Contains("_hat_") ? ~Change.Tint : Change.None);
        else if (influence.HasFlag(Mask.Cloth | Mask.Naked))
            part.Sprite = null;
        else
        {
            // Layered changes need a sprite. Plain Cloth applies without one as well, and then
            // empties the part.
            var layering =
                When(influence, Mask.LayeredCloth, Full(chunk))
                | When(influence, Mask.ClothLayeredPositionOnly, Change.Placing)
                | When(influence, Mask.ClothLayeredSpriteOnly, Change.Picture)
                | When(influence, Mask.ClothLayeredSortingOnly, Change.Order);
            Set(
                part,
                chunk,
                When(influence, Mask.Cloth, Full(chunk)) | (chunk.sprite is null ? Change.None : layering)
            );
        }
    }

    static void Set(SpriteRenderer part, VisualConfigurationChunkData chunk, Change change)
    {
        // Each change is tested on its own, so None leaves the part as it is.
        if (change.HasFlag(Change.Visibility))
            part.Enabled = chunk.enabled;
        if (change.HasFlag(Change.Picture))
            part.Sprite = chunk.sprite;
        if (change.HasFlag(Change.Order))
            part.Order = chunk.sortingOrder;
        if (change.HasFlag(Change.Tint))
            part.Tint = chunk.color;
        // X and Y of the offset place the part in the plane and Z becomes its depth; of the
        // rotation only Z is used.
        if (change.HasFlag(Change.Placing))
            part.At(chunk.positionOffSet.AsVector2()).Rotated(chunk.rotationOffset.Z).Object.Depth = chunk
                .positionOffSet
                .Z;
        if (change.HasFlag(Change.Scale))
            part.Object.Scale = chunk.localScale.AsVector2();
    }

    // Unlike a part, an extra is placed in the world.
    static void AddExtra(SpriteRenderer parent, VisualConfigurationExtraObject extra) =>
        new SpriteRenderer(extra.sprite)
        {
            Order = extra.sortingOrder,
            SortingLayer = parent.SortingLayer,
            Tint = extra.color,
        }
            .Named($"{ExtraMark}NewRenderer")
            .Scaled(extra.localScale.X, extra.localScale.Y)
            .Rotated(extra.rotationOffset.Z - parent.Object.WorldRotation)
            .Spawn(parent)
            .Object.Place = extra.positionOffSet;
}
