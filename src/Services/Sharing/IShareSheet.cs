namespace Sprillholm.Services;

public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}

/// <summary>Passes a text and a picture on to wherever the player wants them. The result comes later.</summary>
public interface IShareSheet
{
    void Share(string text, Sprite picture, string fileName, Action<ShareResult> done);
}
