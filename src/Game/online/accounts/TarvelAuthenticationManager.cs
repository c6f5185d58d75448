namespace Sprillholm;

/// <summary>Hands out the ways to sign in.</summary>
public sealed class TarvelAuthenticationManager : Singleton<TarvelAuthenticationManager>
{
    public GoogleAuthenticationManager GoogleAuthenticationManager { get; } = new();
    public EmailAuthenticationManager EmailAuthenticationManager { get; } = new();
}
