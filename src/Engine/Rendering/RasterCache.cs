using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>
/// Keeps each drawing's pixels, once rasterised at a size, in a folder that outlives the run, since reading them back
/// takes a fraction of the time that drawing them does. A file is named after the drawing's own bytes and the size, so
/// that a changed drawing or scale is never served stale. Its header names the drawing and the size again, and it ends
/// in a checksum of its pixels: a file that is cut short, damaged, or another drawing's under this one's name is
/// ignored, and the drawing is drawn and kept again.
/// </summary>
static class RasterCache
{
    // Raised whenever the layout of the files or the way drawings are rasterised changes.
    const int Version = 2;
    const int NameBytes = 20;
    const int HeaderBytes = 16 + NameBytes;
    const int ChecksumBytes = 32;

    // Old sizes and old drawings pile up as the art changes, and a long session alone writes hundreds of megabytes:
    // those unused for longest go when the folder would grow past this.
    const long MostBytes = 256L << 20;

    // Close-ups, a few megabytes each, would soon fill the folder with sizes that the next start may never ask for; what
    // screens open with is smaller.
    const int MostPixels = 512 * 512;

    // A slow disk must not gather copies in memory: what finds the writer this far behind is kept another time.
    const long MostWaitingBytes = 32L << 20;

    static readonly ConcurrentDictionary<string, string> namesOfDrawings = [];
    static readonly Lock writing = new();
    static Task writes = Task.CompletedTask;
    static long waitingBytes;

    // Its root is read on any thread; the writer alone trims, first of all at the start, and before each file it writes.
    static RasterFolderBudget? folder;

    /// <summary>None keeps nothing.</summary>
    public static void Open(string? cacheFolder, long mostBytes = MostBytes)
    {
        namesOfDrawings.Clear();
        folder = cacheFolder is null ? null : new(Path.Combine(cacheFolder, "rasters"), mostBytes);
        if (folder is { } opened)
            lock (writing)
                writes = writes.ContinueWith(_ => opened.Start(), TaskScheduler.Default);
    }

    /// <summary>The pixels kept for a drawing at a size, or none if there are none that can be trusted.</summary>
    /// <param name="part">Names a piece of a larger raster, such as a tile; none is the whole drawing.</param>
    /// <remarks>
    /// A villager at rest meets a new drawing now and then, so the file is read through its handle straight into the
    /// image's own memory: no stream, no buffer, nothing for the collector but the handle.
    /// </remarks>
    public static SKImage? Read(string drawing, Int2 size, string part = "")
    {
        if (
            folder is not { } budget
            || FileOf(budget.Root, drawing, size, part) is not var (file, name)
            || !File.Exists(file)
        )
            return null;
        var pixelBytes = (long)size.X * size.Y * 4;
        SKData? pixels = null;
        try
        {
            using var handle = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            if (RandomAccess.GetLength(handle) != HeaderBytes + pixelBytes + ChecksumBytes)
                return null;
            Span<byte> header = stackalloc byte[HeaderBytes];
            Span<byte> expected = stackalloc byte[HeaderBytes];
            WriteHeader(expected, name, size);
            if (RandomAccess.Read(handle, header, 0) != HeaderBytes || !header.SequenceEqual(expected))
                return null;
            pixels = SKData.Create(pixelBytes);
            if (pixels is null || !ReadAll(handle, pixels.Span, HeaderBytes))
                return Discard(pixels);
            Span<byte> checksum = stackalloc byte[ChecksumBytes];
            Span<byte> summed = stackalloc byte[ChecksumBytes];
            if (RandomAccess.Read(handle, checksum, HeaderBytes + pixelBytes) != ChecksumBytes)
                return Discard(pixels);
            SHA256.HashData(pixels.AsSpan(), summed);
            if (!checksum.SequenceEqual(summed))
                return Discard(pixels);
            MarkUsed(file);
            using (pixels)
                return SKImage.FromPixels(InfoOf(size), pixels, size.X * 4);
        }
        // Another copy of the game may be replacing the file; it is drawn again.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Discard(pixels);
        }
    }

    // The folder is trimmed by the time of last use, set here since many disks do not keep it: trimmed by the time of
    // writing, the drawings read at every start would be the first to go, being the first that were kept.
    // By its name: a handle opened for reading may not change the file's times on every system.
    static void MarkUsed(string file)
    {
        try
        {
            File.SetLastAccessTimeUtc(file, DateTime.UtcNow);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    static SKImage? Discard(SKData? data)
    {
        data?.Dispose();
        return null;
    }

    static bool ReadAll(Microsoft.Win32.SafeHandles.SafeFileHandle handle, Span<byte> into, long offset)
    {
        while (into.Length > 0)
        {
            var read = RandomAccess.Read(handle, into, offset);
            if (read <= 0)
                return false;
            into = into[read..];
            offset += read;
        }
        return true;
    }

    /// <summary>Writes on another thread, one file at a time, so that a slow disk never holds up a frame.</summary>
    public static void Keep(string drawing, SKImage image, string part = "")
    {
        if (
            folder is not { } budget
            || FileOf(budget.Root, drawing, new(image.Width, image.Height), part) is not var (file, name)
        )
            return;
        var size = new Int2(image.Width, image.Height);
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.Info != InfoOf(size))
            return;
        var bytes = (long)size.X * size.Y * 4;
        if (Interlocked.Add(ref waitingBytes, bytes) > MostWaitingBytes)
        {
            Interlocked.Add(ref waitingBytes, -bytes);
            return;
        }
        // A copy outside the managed heap, since the atlas lets go of the image once it is on the graphics card, and a
        // close-up can be tens of megabytes. Its rows are packed: a tile cut from a wider raster keeps that raster's
        // rows, which the file does not.
        var pixels = TightCopyOf(pixmap);
        lock (writing)
            writes = writes.ContinueWith(_ => WriteOrReport(budget, file, name, size, pixels), TaskScheduler.Default);
    }

    static SKImage TightCopyOf(SKPixmap pixmap)
    {
        var rowBytes = pixmap.Width * 4;
        using var data = SKData.Create((long)rowBytes * pixmap.Height);
        pixmap.ReadPixels(pixmap.Info, data.Data, rowBytes);
        return SKImage.FromPixels(pixmap.Info, data, rowBytes);
    }

    /// <summary>Due before the game closes, so that what was drawn in its last moments is kept too.</summary>
    public static void AwaitWrites()
    {
        lock (writing)
            writes.Wait();
    }

    // A fault of the disk is no fault of the game's, but any other is reported where the log is written.
    static void WriteOrReport(RasterFolderBudget budget, string file, string name, Int2 size, SKImage image)
    {
        var fileBytes = HeaderBytes + (long)size.X * size.Y * 4 + ChecksumBytes;
        try
        {
            budget.MakeRoomFor(fileBytes);
            if (Write(file, name, size, image))
                budget.Wrote(fileBytes);
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
        }
        finally
        {
            Interlocked.Add(ref waitingBytes, -(long)size.X * size.Y * 4);
        }
    }

    static bool Write(string file, string name, Int2 size, SKImage image)
    {
        using var pixels = image;
        using var pixmap = pixels.PeekPixels();
        Span<byte> header = stackalloc byte[HeaderBytes];
        WriteHeader(header, name, size);
        Span<byte> checksum = stackalloc byte[ChecksumBytes];
        SHA256.HashData(pixmap.GetPixelSpan(), checksum);
        var unfinished = $"{file}.{Guid.NewGuid():N}.part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using (var stream = File.Create(unfinished))
            {
                stream.Write(header);
                stream.Write(pixmap.GetPixelSpan());
                stream.Write(checksum);
            }
            File.Move(unfinished, file, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing is lost: the drawing is drawn again next time.
            TryDelete(unfinished);
            return false;
        }
    }

    // The drawing's name goes in as the bytes that its hexadecimal digits stand for.
    static void WriteHeader(Span<byte> header, string name, Int2 size)
    {
        "SPRX"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], Version);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], size.X);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], size.Y);
        Convert.FromHexString(name, header[16..], out _, out _);
    }

    static SKImageInfo InfoOf(Int2 size) => new(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);

    // A file is named "{drawing}-{width}x{height}{part}.px", the drawing's name being the first part of its hash.
    static (string File, string Name)? FileOf(string root, string drawing, Int2 size, string part)
    {
        if (size.X * size.Y > MostPixels)
            return null;
        var name = namesOfDrawings.GetOrAdd(drawing, NameOf);
        return name == "" ? null : ($"{root}{Path.DirectorySeparatorChar}{name}-{size.X}x{size.Y}{part}.px", name);
    }

    // The drawing's bytes, not its path or date, say whether it changed.
    static string NameOf(string drawing)
    {
        try
        {
            return Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(ContentFolder.PathOf(drawing))))[
                ..(2 * NameBytes)
            ];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    // Another copy of the game may be reading or writing the same file.
    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }
}
