/*
 * Keeps the text and picture of the latest share in fields, so that ShareMedia can be called again
 * without arguments. TryShareMedia overwrites them before sharing, whatever becomes of the share
 * itself.
 */
namespace Sprillholm;

/// <summary>Remembers the last share so that a button can repeat it.</summary>
public sealed class SocialShareActions : Component
{
    public static SocialShareActions? instance;

    public IReadOnlyList<SceneObject> ShareObjects = [];
    public IReadOnlyList<SceneObject> DisableShareObjects = [];
    public string captionHolder = "";
    public string messageHolder = "";
    public Sprite? textureHolder;

    public void TryShareMedia(string caption, string message, Sprite picture)
    {
        Log.Info("TryShareMedia");
        (captionHolder, messageHolder, textureHolder) = (caption, message, picture);
        ShareMedia();
    }

    /// <summary>
    /// Does nothing until a picture is held.
    /// </summary>
    public void ShareMedia()
    {
        if (textureHolder is not null)
            SocialShareState.ShareMedia(messageHolder, textureHolder);
    }

    public void BFDScreenCallBack(Sprite picture)
    {
        foreach (var part in DisableShareObjects)
            part.Active = true;
        foreach (var part in ShareObjects)
            part.Active = false;
    }

    /// <summary>
    /// An existing instance is kept, and one that has been destroyed is replaced by the newcomer.
    /// </summary>
    protected override void OnCreated() => instance = instance.Exists() ? instance : this;
}
