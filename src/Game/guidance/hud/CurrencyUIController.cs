namespace Sprillholm;

/// <summary>The five balances at the top of the screen.</summary>
public sealed class CurrencyUIController : Component
{
    public SceneObject? TargetOf(Currency currency) => null;
}
