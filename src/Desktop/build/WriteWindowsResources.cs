using System;
using System.IO;
using System.Text;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Writes the Windows program's resources: its icon, and the version information that the file's properties and the
/// task manager show. The compiler's own would name the program after its library file.
/// </summary>
public class WriteWindowsResources : Task
{
    const ushort IconType = 3;
    const ushort IconGroupType = 14;
    const ushort VersionType = 16;

    // The number that desktops look for first among a program's icons.
    const ushort MainIcon = 32512;

    [Required]
    public string Icon { get; set; } = "";

    [Required]
    public string Output { get; set; } = "";

    [Required]
    public string Product { get; set; } = "";

    [Required]
    public string Company { get; set; } = "";

    [Required]
    public string Version { get; set; } = "";

    /// <summary>The program's file, as the version information names it.</summary>
    [Required]
    public string FileName { get; set; } = "";

    public override bool Execute()
    {
        var icon = File.ReadAllBytes(Icon);
        using var output = new MemoryStream();
        var writer = new BinaryWriter(output);
        // A resource file begins with an empty entry, by which readers know it.
        Entry(writer, 0, 0, new byte[0], 0);
        var count = BitConverter.ToUInt16(icon, 4);
        using var group = new MemoryStream();
        var groupWriter = new BinaryWriter(group);
        groupWriter.Write((ushort)0);
        groupWriter.Write((ushort)1);
        groupWriter.Write(count);
        for (var i = 0; i < count; i++)
        {
            // Each image's entry in the icon file: its size, colours and planes, then its length and place.
            var entry = 6 + 16 * i;
            var length = BitConverter.ToInt32(icon, entry + 8);
            var image = new byte[length];
            Array.Copy(icon, BitConverter.ToInt32(icon, entry + 12), image, 0, length);
            Entry(writer, IconType, (ushort)(i + 1), image, 0x1010);
            groupWriter.Write(icon, entry, 12);
            groupWriter.Write((ushort)(i + 1));
        }
        Entry(writer, IconGroupType, MainIcon, group.ToArray(), 0x1030);
        Entry(writer, VersionType, 1, VersionInformation(), 0x0030);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(Output))!);
        File.WriteAllBytes(Output, output.ToArray());
        return true;
    }

    static void Entry(BinaryWriter writer, ushort type, ushort name, byte[] data, ushort flags)
    {
        writer.Write(data.Length);
        writer.Write(32);
        writer.Write((ushort)0xFFFF);
        writer.Write(type);
        writer.Write((ushort)0xFFFF);
        writer.Write(name);
        writer.Write(0);
        writer.Write(flags);
        writer.Write((ushort)0);
        writer.Write(0);
        writer.Write(0);
        writer.Write(data);
        Pad(writer);
    }

    byte[] VersionInformation()
    {
        var parts = Array.ConvertAll((Version + ".0.0.0").Split('.'), ushort.Parse);
        var (high, low) = ((uint)parts[0] << 16 | parts[1], (uint)parts[2] << 16 | parts[3]);
        var fixedPart = new MemoryStream();
        var fixedWriter = new BinaryWriter(fixedPart);
        foreach (var number in new uint[] { 0xFEEF04BD, 0x10000, high, low, high, low, 0x3F, 0, 0x40004, 1, 0, 0, 0 })
            fixedWriter.Write(number);
        var fileVersion = $"{parts[0]}.{parts[1]}.{parts[2]}.{parts[3]}";
        var strings = Block(
            "StringFileInfo",
            1,
            new byte[0],
            0,
            Block(
                "000004b0",
                1,
                new byte[0],
                0,
                Text("CompanyName", Company),
                Text("FileDescription", Product),
                Text("FileVersion", fileVersion),
                Text("InternalName", Path.GetFileNameWithoutExtension(FileName)),
                Text("OriginalFilename", FileName),
                Text("ProductName", Product),
                Text("ProductVersion", Version)
            )
        );
        // Neutral language, Unicode.
        var translation = Block(
            "VarFileInfo",
            1,
            new byte[0],
            0,
            Block("Translation", 0, new byte[] { 0, 0, 0xB0, 0x04 }, 4)
        );
        return Block("VS_VERSION_INFO", 0, fixedPart.ToArray(), 52, strings, translation);
    }

    static byte[] Text(string key, string value) =>
        Block(key, 1, Encoding.Unicode.GetBytes(value + "\0"), (ushort)(value.Length + 1));

    // Every block is its length, its value's length, its kind and its key, then its value and its children, each
    // starting on four bytes.
    static byte[] Block(string key, ushort kind, byte[] value, ushort valueLength, params byte[][] children)
    {
        using var block = new MemoryStream();
        var writer = new BinaryWriter(block);
        writer.Write((ushort)0);
        writer.Write(valueLength);
        writer.Write(kind);
        writer.Write(Encoding.Unicode.GetBytes(key + "\0"));
        Pad(writer);
        writer.Write(value);
        foreach (var child in children)
        {
            Pad(writer);
            writer.Write(child);
        }
        var bytes = block.ToArray();
        BitConverter.GetBytes((ushort)bytes.Length).CopyTo(bytes, 0);
        return bytes;
    }

    static void Pad(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
            writer.Write((byte)0);
    }
}
