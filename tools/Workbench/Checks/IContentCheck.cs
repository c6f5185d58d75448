namespace Sprillholm.Workbench;

/// <summary>One pass of "workbench check". It runs in a <see cref="Sandbox"/> of its own; an error that it logs or throws is a problem too.</summary>
public interface IContentCheck
{
    IEnumerable<string> Problems();
}
