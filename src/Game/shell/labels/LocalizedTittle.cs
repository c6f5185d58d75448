namespace Sprillholm;

/// <summary>Shows the game's title picture a second after it starts.</summary>
public sealed class LocalizedTittle : Component
{
    public required Picture picture;
    public required Sprite?[] Tittles;

    public void DrawTittle()
    {
        picture.Sprite = Tittles[0];
        picture.Enabled = picture.Sprite is not null;
    }

    protected override void OnStarted() => Run(DrawLater());

    IEnumerable<Wait> DrawLater()
    {
        yield return Wait.Seconds(1);
        DrawTittle();
    }
}
