namespace Sprillholm.Engine.Tests;

public class ShippedContentTests
{
    // Read ahead, the files are read once and the check throws what that reading found; read ahead in a folder that is no
    // longer the content folder, they are read again where the content now is.
    [Theory]
    [InlineData(false, 1, "data/b.json")]
    [InlineData(true, 2, "data/a.json")]
    public void FilesReadAheadAreReadOnceAndOnlyForTheContentFolderThatIsChecked(
        bool folderChanges,
        int readings,
        string faulty
    ) =>
        Sandbox.Run(() =>
        {
            var first = Content(Path.Combine(Device.ProfileFolder, "first"), "data/b.json");
            var second = Content(Path.Combine(Device.ProfileFolder, "second"), "data/a.json");
            ContentFolder.Root = first;
            var before = ShippedContent.Readings;

            ShippedContent.StartReading();
            if (folderChanges)
                ContentFolder.Root = second;

            Assert.StartsWith($"{faulty}: ", Assert.Throws<ContentException>(ShippedContent.Check).Message);
            Assert.Equal(readings, ShippedContent.Readings - before);
            // What was read ahead serves one check: the next reads the folder as it is then.
            Assert.Throws<ContentException>(ShippedContent.Check);
            Assert.Equal(readings + 1, ShippedContent.Readings - before);
        });

    static string Content(string root, string cutShort)
    {
        Directory.CreateDirectory(Path.Combine(root, "data"));
        foreach (var file in new[] { "data/a.json", "data/b.json" })
            File.WriteAllText(Path.Combine(root, file), file == cutShort ? """{"name":""" : """{"name":"whole"}""");
        return root;
    }
}
