namespace Sprillholm;

/// <summary>Takes another rectangle's size, plus a margin, late in its first frame.</summary>
public sealed class CopyImageSize : Component
{
    public required UiRect imageToCopy;
    public Vector2 offSet;
    bool sizeSet;

    protected override void OnLateUpdate()
    {
        if (sizeSet)
            return;
        Object.Rect.Size = imageToCopy.Size + offSet;
        sizeSet = true;
    }
}
