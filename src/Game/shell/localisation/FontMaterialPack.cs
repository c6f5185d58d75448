namespace Lexicor;

/// <summary>A way to outline lettering; the width is a share of the font size.</summary>
public sealed record FontMaterial(string Name, Colour Outline, float Width)
{
    public void ApplyTo(Label label) => (label.Outline, label.OutlineWidth) = (Outline, Width * label.FontSize);
}

/// <summary>The outlines that labels choose from by number.</summary>
public sealed class FontMaterialPack(params FontMaterial[] materials)
{
    public const int Plain = 0;
    public const int Highlighted = 1;
    public const int Free = 5;

    public FontMaterial GetMaterial(int index) => materials.ElementAtOrDefault(index) ?? materials[0];

    public int GetMaterialIndex(string name) =>
        Math.Max(0, Array.FindIndex(materials, material => material.Name.Contains(name)));
}
