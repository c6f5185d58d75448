namespace Lexicor;

/// <summary>Gives its label an outline of the material pack whenever it is enabled, and leaves the text alone.</summary>
public sealed class LocalizeTarvelTextFont : Component
{
    public int MaterialId;

    public void SetFont() =>
        Localization.Instance.CurrentFontMaterial.GetMaterial(MaterialId).ApplyTo(Object.Get<Label>());

    protected override void OnEnabled() => SetFont();
}
