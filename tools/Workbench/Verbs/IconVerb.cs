using System.CommandLine;
using SkiaSharp;
using Svg.Skia;

namespace Sprillholm.Workbench;

/// <summary>Renders the game's icon into the icon file that the Windows build carries, so that its program shows it too.</summary>
sealed class IconVerb : IVerb
{
    const string Picture = "art/startup/icon.svg";
    static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    public Command Describe()
    {
        var command = new Command("icon", "Renders content/art/startup/icon.svg into src/Desktop/icon.ico.");
        command.SetAction(_ => Verbs.Report(Run));
        return command;
    }

    static string Run()
    {
        using var svg = SKSvg.CreateFromFile(ContentFolder.PathOf(Picture));
        var drawing = svg.Picture ?? throw new FormatException($"{Picture} draws nothing.");
        var images = Sizes.Select(size => Render(drawing, size)).ToList();
        var file = Path.GetFullPath(Path.Combine(ContentFolder.Root, "..", "src", "Desktop", "icon.ico"));
        using (var output = File.Create(file))
            WriteIcon(output, images);
        return $"Rendered {Picture} at {string.Join(", ", Sizes)} pixels into {Path.GetFileName(file)}.";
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
}
