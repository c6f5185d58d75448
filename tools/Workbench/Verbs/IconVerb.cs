using System.Buffers.Binary;
using System.CommandLine;
using SkiaSharp;
using Svg.Skia;

namespace Sprillholm.Workbench;

/// <summary>
/// Renders the game's icon into the icon files that the desktop builds carry beside their program: an icon file for
/// Windows, a PNG for a Linux desktop's menu and an icon set for the macOS application.
/// </summary>
sealed class IconVerb : IVerb
{
    const string Picture = "art/startup/icon.svg";
    static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];
    const int LinuxSize = 256;

    // Each size of the macOS set under its type; a Retina size (the last four) is its own type for the same picture.
    static readonly (string Type, int Size)[] MacSizes =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic11", 32),
        ("ic12", 64),
        ("ic13", 256),
        ("ic14", 512),
        ("ic10", 1024),
    ];

    public Command Describe()
    {
        var command = new Command(
            "icon",
            "Renders content/art/startup/icon.svg into src/Desktop/icon.ico, icon.png and icon.icns."
        );
        command.SetAction(_ => Verbs.Report(Run));
        return command;
    }

    static string Run()
    {
        using var svg = SKSvg.CreateFromFile(ContentFolder.PathOf(Picture));
        var drawing = svg.Picture ?? throw new FormatException($"{Picture} draws nothing.");
        var folder = Path.GetFullPath(Path.Combine(ContentFolder.Root, "..", "src", "Desktop"));
        using (var output = File.Create(Path.Combine(folder, "icon.ico")))
            WriteIcon(output, [.. Sizes.Select(size => Render(drawing, size))]);
        File.WriteAllBytes(Path.Combine(folder, "icon.png"), Render(drawing, LinuxSize).Png);
        using (var output = File.Create(Path.Combine(folder, "icon.icns")))
            WriteMacIcons(output, [.. MacSizes.Select(entry => (entry.Type, Render(drawing, entry.Size).Png))]);
        return $"Rendered {Picture} into icon.ico ({string.Join(", ", Sizes)} pixels), icon.png ({LinuxSize}) "
            + $"and icon.icns ({string.Join(", ", MacSizes.Select(entry => entry.Size).Distinct())}).";
    }

    static (int Size, byte[] Png) Render(SKPicture drawing, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var bounds = drawing.CullRect;
        canvas.Scale(size / bounds.Width, size / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(drawing);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return (size, png.ToArray());
    }

    // An icon file is a directory of images; each entry here holds a whole PNG, which every current Windows reads.
    static void WriteIcon(Stream output, IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var writer = new BinaryWriter(output);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)images.Count);
        var offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            writer.Write((byte)(size % 256)); // 256 is written as 0
            writer.Write((byte)(size % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images)
            writer.Write(png);
    }

    // An icon set is a list of typed entries, each a PNG here; lengths are big-endian and count their own header.
    static void WriteMacIcons(Stream output, IReadOnlyList<(string Type, byte[] Png)> images)
    {
        using var writer = new BinaryWriter(output);
        writer.Write("icns"u8);
        writer.Write(BinaryPrimitives.ReverseEndianness(8 + images.Sum(image => 8 + image.Png.Length)));
        foreach (var (type, png) in images)
        {
            writer.Write(System.Text.Encoding.ASCII.GetBytes(type));
            writer.Write(BinaryPrimitives.ReverseEndianness(8 + png.Length));
            writer.Write(png);
        }
    }
}
