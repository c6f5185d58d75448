namespace Sprillholm;

/// <summary>An example of a value that is equal to another by its text.</summary>
public sealed record genericClass(string value)
{
    public override string ToString() => value;
}
