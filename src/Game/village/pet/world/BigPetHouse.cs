namespace Sprillholm;

/// <summary>Marks the pet's own house as a place to put it down.</summary>
public sealed class BigPetHouse : Component
{
    public required SceneObject BottomArea { get; init; }

    /// <summary>The width in which the pet may stand.</summary>
    public required float RoomWidth { get; init; }

    public float MinSpawnX => Object.Position.X - RoomWidth / 2;
    public float MaxSpawnX => Object.Position.X + RoomWidth / 2;
}
