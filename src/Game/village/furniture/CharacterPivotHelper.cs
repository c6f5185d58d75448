namespace Sprillholm;

/// <summary>Shows an author how a villager would rest in a seat. In the running game it removes its picture.</summary>
public sealed class CharacterPivotHelper(SpriteRenderer spriteRenderer) : Component
{
    public SprillCharacterPoses pose;

    /// <summary>One picture and one offset for each pose, from standing on.</summary>
    public Sprite[] poses = [];
    public Vector2[] posesOffset = [];

    /// <summary>For a tool that looks at a template without bringing it to life.</summary>
    public void Preview()
    {
        if (pose != SprillCharacterPoses.None)
            spriteRenderer.At(posesOffset[(int)pose - 1]).Sprite = poses[(int)pose - 1];
    }

    protected override void OnCreated() => spriteRenderer.Object.Destroy();
}
