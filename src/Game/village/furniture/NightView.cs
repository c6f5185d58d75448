namespace Sprillholm;

/// <summary>
/// Draws a picture's night version, the same file name ending in "-night", while the sky behind the town is dark, so that
/// no window pane shows the sun at night. It sits beside the <see cref="SpriteRenderer"/> that it looks after.
/// </summary>
public sealed class NightView : Component
{
    Sprite? day;

    public static bool HasNight(Sprite sprite) => NightOf(sprite) is not null;

    public void Show(Sprite sprite)
    {
        day = sprite;
        Refresh();
    }

    protected override void OnEnabled()
    {
        SimpleActivitiesManager.OnActivitiesLoadFinished += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => SimpleActivitiesManager.OnActivitiesLoadFinished -= Refresh;

    static Sprite? NightOf(Sprite sprite) => Sprite.Find($"{sprite.Path}-night");

    void Refresh()
    {
        if (day is null)
            return;
        var night = Backdrop.Night.Evaluate(NTimeManager.CurrentTime) ? NightOf(day) : null;
        Object.Get<SpriteRenderer>().Sprite = night ?? day;
    }
}
