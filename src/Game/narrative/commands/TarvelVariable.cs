namespace Sprillholm;

/// <summary>Names a dialogue variable on a scene object.</summary>
public sealed class TarvelVariable : Component
{
    public VariableScope Scope { get; set; }
    public string Key { get; set; } = "";
}
