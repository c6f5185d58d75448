namespace Sprillholm;

/// <summary>A code field that knows some codes itself, and hears what the servers say of the rest.</summary>
public abstract class PasswordsControllerBase : HttpPasswordRequest
{
    /// <summary>The local QA codes.</summary>
    public List<string> cheats = [];

    public abstract void OnRewardSuccess(RewardResponse reward);

    public abstract void OnRewardFail();

    public virtual bool IsCheat(string code) => cheats.Contains(code);

    public virtual void OnRewardFailed(string text) => OnRewardFail();
}
