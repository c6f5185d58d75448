namespace Sprillholm;

/// <summary>Writes the game's version on its label.</summary>
public sealed class VersionLabel : Component
{
    protected override void OnCreated() => Object.Get<Label>().Text = $"v{App.Version}";
}
