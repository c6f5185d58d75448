namespace Sprillholm.Dialogue;

/// <summary>Somebody who speaks: a name, its colour, and perhaps a say dialog of their own.</summary>
public class Character : Component
{
    public string nameText = "";
    public Colour nameColor = Colour.White;

    /// <summary>The name as the player reads it.</summary>
    public virtual string DisplayName => nameText;
    public virtual SayDialog? OwnSayDialog => null;
}
