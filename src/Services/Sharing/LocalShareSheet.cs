namespace Sprillholm.Services;

/// <summary>A shared picture and the file that it went to; none if it could not be written, and then why not.</summary>
public sealed record SavedPicture(
    string Text,
    Sprite Picture,
    string? File,
    StorageTrouble Failure = StorageTrouble.None
);

/// <summary>Shares by writing the picture into the profile's folder.</summary>
/// <param name="tell">Tells the player where the picture is, and calls back when they have seen it.</param>
public sealed class LocalShareSheet(Action<SavedPicture, Action> tell) : IShareSheet
{
    /// <summary>While set, nothing is written, as if the player had thought better of it.</summary>
    public bool Cancels { get; set; }

    public void Share(string text, Sprite picture, string fileName, Action<ShareResult> done) =>
        MainThread.Post(() =>
        {
            if (Cancels)
            {
                done(ShareResult.NotShared);
                return;
            }
            var (file, failure) = TryWrite(Path.Combine(Device.ProfileFolder, fileName), picture);
            tell(
                new(text, picture, file, failure),
                () => done(file is null ? ShareResult.NotShared : ShareResult.Shared)
            );
        });

    static (string? File, StorageTrouble Failure) TryWrite(string path, Sprite picture)
    {
        try
        {
            var png = picture.ToPng();
            WholeFile.Write(path, stream => stream.Write(png));
            return (path, StorageTrouble.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {path}: {WriteFailure.InWords(exception)}: {exception.Message}");
            return (null, Directory.Exists(path) ? StorageTrouble.FolderInTheWay : WriteFailure.Of(exception));
        }
    }
}
