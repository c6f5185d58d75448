namespace Lexicor;

/// <summary>Something that redraws its texts when the language changes.</summary>
public interface ILocalize
{
    void OnLocalize();
}
