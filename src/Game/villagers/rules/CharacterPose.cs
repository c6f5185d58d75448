namespace Quorvath.DressFramework;

/// <summary>A group of objects that is shown in one pose only. The game's puppets bend instead, so there are none.</summary>
public sealed class CharacterPose(int id, string name) : Enumeration(id, name)
{
    public static readonly CharacterPose None = new(0, "None");
}
