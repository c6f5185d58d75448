namespace Quorvath;

/// <summary>The side of the game, or of its tools, that a save variable belongs to.</summary>
public enum VarOwner
{
    System,
    SaveManagerGUI,
    SaveManagerCode,
    InventoryManager,
    Tutorial,
    ActivitySystem,
}
