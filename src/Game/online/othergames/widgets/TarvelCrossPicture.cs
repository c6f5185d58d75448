namespace Sprillholm;

/// <summary>A widget that shows one of a game's pictures.</summary>
public abstract class TarvelCrossPicture : TarvelCrossWidget
{
    /// <summary>By default, the picture on its own object.</summary>
    public Picture image
    {
        get => field ??= Object.Get<Picture>();
        set;
    }

    /// <summary>A failed download leaves the picture as it was.</summary>
    public static IEnumerable<Wait> Download(string? address, Picture target)
    {
        var request = WebRequest.GetPicture(address ?? "");
        yield return request.Send();
        if (request.Picture is { } picture)
            (target.Sprite, target.Enabled) = (picture, true);
    }

    public void SetPicture(string? path, bool isExternal)
    {
        if (isExternal)
            Run(Fetch(path));
        else
            image.Sprite = Sprite.Find(path ?? "");
    }

    protected virtual IEnumerable<Wait> Fetch(string? address) => Download(address, image);
}

/// <summary>A game's store icon.</summary>
public sealed class TarvelCrossGameIcon : TarvelCrossPicture
{
    protected override void Show(TarvelGame shown) => SetPicture(shown.storeIcon, isExternal: true);
}

/// <summary>A game's social banner.</summary>
public sealed class TarvelCrossGameBanner : TarvelCrossPicture
{
    protected override void Show(TarvelGame shown)
    {
        Log.Info($"Refresh {shown.socialImage}");
        SetPicture(shown.socialImage, isExternal: true);
    }
}
