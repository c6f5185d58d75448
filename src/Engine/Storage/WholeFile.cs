using System.Text;

namespace Sprillholm.Engine;

/// <summary>
/// The one way the game replaces a file of its own: written beside it first and then moved over it, so that whenever the
/// process dies the old file or the new one is whole. A symbolic link is followed to the file it leads to, so that a
/// file that a player keeps elsewhere (a synced folder) and links into the profile goes on being written there rather
/// than being replaced by an ordinary file.
/// </summary>
public static class WholeFile
{
    /// <summary>The file that a write to the path reaches: the last target of a chain of links, or the path itself.</summary>
    public static string Target(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            // A loop of links leads nowhere: the write meets it as it stands, and its failure names it.
            return path;
        }
    }

    public static void WriteText(string path, string text) =>
        Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>Adds to the end of a text file, or makes it: the whole file with the addition replaces it.</summary>
    public static void Append(string path, string text)
    {
        var old = File.Exists(path) ? File.ReadAllBytes(path) : [];
        Write(
            path,
            stream =>
            {
                stream.Write(old);
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        );
    }

    /// <param name="keepOldAs">
    /// Where the file that is replaced is kept, as a last good copy; none to let it go. A link there is followed too.
    /// </param>
    /// <exception cref="IOException">and <see cref="UnauthorizedAccessException"/>: nothing was replaced.</exception>
    public static void Write(string path, Action<Stream> write, string? keepOldAs = null)
    {
        var target = Target(path);
        keepOldAs = keepOldAs is null ? null : Target(keepOldAs);
        var temporary = target + ".tmp";
        if (Directory.Exists(temporary))
            Log.Warning(
                $"A folder stood where {Path.GetFileName(temporary)} is written, so it was moved aside as {Path.GetFileName(MoveAside(temporary))}."
            );
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            if (keepOldAs is null || !File.Exists(target))
                File.Move(temporary, target, overwrite: true);
            else if (
                Path.GetDirectoryName(Path.GetFullPath(keepOldAs)) == Path.GetDirectoryName(Path.GetFullPath(target))
            )
                File.Replace(temporary, target, keepOldAs);
            else
            {
                // Replacing keeps its copy only on the file's own disk, and a linked file may be on another.
                File.Copy(target, keepOldAs, overwrite: true);
                File.Move(temporary, target, overwrite: true);
            }
        }
        catch
        {
            Forget(temporary);
            throw;
        }
    }

    /// <summary>
    /// Moves what stands where the game must put a file or a folder of its own (a folder of the player's, say) out of
    /// the way, under its own name with ".moved-aside" after it: it is not the game's to delete.
    /// </summary>
    /// <returns>Where it is now.</returns>
    public static string MoveAside(string inTheWay)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => n == 1 ? $"{inTheWay}.moved-aside" : $"{inTheWay}.moved-aside-{n}")
            .First(name => !Path.Exists(name) && !IsLink(name));
        if (Directory.Exists(inTheWay) && !IsLink(inTheWay))
            Directory.Move(inTheWay, aside);
        else
            File.Move(inTheWay, aside);
        return aside;
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static void Forget(string file)
    {
        try
        {
            if (File.Exists(file))
                File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Harmless: the next write replaces it.
        }
    }
}
