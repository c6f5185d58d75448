namespace Sprillholm;

/// <summary>Chooses between a landscape and a portrait variant.</summary>
static class ScreenOrientation
{
    public static T Pick<T>(T landscape, T portrait) => Screen.Height < Screen.Width ? landscape : portrait;
}

/// <summary>Gives its object the scale and position that suit the screen's orientation.</summary>
public sealed class ChangeTransformDependingScreenOrientation : Component
{
    public float scaleLandscape = 1;
    public float scalePortrait = 1;
    public Vector2 positionLandscape;
    public Vector2 positionPortrait;

    protected override void OnCreated()
    {
        Object.Scale = new(ScreenOrientation.Pick(scaleLandscape, scalePortrait));
        Object.LocalPosition = ScreenOrientation.Pick(positionLandscape, positionPortrait);
    }
}

/// <summary>Gives its rectangle the scale that suits the screen's orientation.</summary>
public sealed class ScaleRectDependingScreenOrientation : Component
{
    public float scaleLandscape = 1;
    public float scalePortrait = 1;

    protected override void OnCreated() => Object.Scale = new(ScreenOrientation.Pick(scaleLandscape, scalePortrait));
}

/// <summary>Copies the place and size of the reference rectangle that suits the screen's orientation.</summary>
public sealed class SetRectDependingScreenOrientation : Component
{
    public required UiRect setLandscape;
    public required UiRect setPortraitscape;

    protected override void OnCreated()
    {
        var model = ScreenOrientation.Pick(setLandscape, setPortraitscape);
        Object.Rect.Offset = model.Offset;
        Object.Rect.SizeOffset = model.SizeOffset;
    }
}
