namespace Sprillholm;

/// <summary>Where an activity stands and what its template shows: a dressed sprill, a picture, or both.</summary>
public sealed class ActivityLook
{
    public Vector2 position;
    public bool facesLeft;

    /// <summary>Zones that these leave out keep their defaults.</summary>
    public List<int> dresses = [];

    /// <summary>A hat of its own, which no shop sells.</summary>
    public Sprite? hat;

    /// <summary>How far the sprout rises over that hat; -0.5 tucks it away.</summary>
    public float hatLift = -0.5f;

    /// <summary>The puppet's state while nobody talks to it, such as "Sitting_Read".</summary>
    public string pose = EmoteByPose.StandingIdle;

    /// <summary>A prop's whole body, or a sprill's belongings.</summary>
    public Sprite? picture;
    public Vector2 pictureOffset;
}
