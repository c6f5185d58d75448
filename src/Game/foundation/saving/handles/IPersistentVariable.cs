namespace Quorvath.TarvelFramework;

/// <summary>A handle of any type, seen as the declaration of its variable.</summary>
public interface IPersistentVariable
{
    VariableBase Define();
}
