/*
 * Sorts the typed text into secrets, cheat words and codes for the server, and shows the answer in
 * the same field. Only the last kind goes to TarvelNetActions, whose reply comes back through the
 * NetState events. The field listens to those from its creation to its destruction, so an answer
 * can also arrive while it is disabled.
 */
namespace Sprillholm;

/// <summary>A word that the older promo field answers without asking a server.</summary>
public sealed class SecretPassword
{
    public string secret = "";
    public int roomID;
    public int secretID;
    public int[] itemIDs = [];
    public string answer = "";
}

/// <summary>The older promo field, which shows the server's answer and grants nothing.</summary>
public sealed class TarvelNetInputField : Component
{
    static readonly string[] CheatWords = ["cheat", "money", "gems", "coins", "unlock", "please"];

    public SecretPassword[] secretKeys = [];
    public TextField? _inputField;

    TextField Field => _inputField ??= Object.Get<TextField>();

    public bool IsGameSecret() =>
        secretKeys.Any(key => key.secret.Equals(Field.Text, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Unlike the secrets, these words must match in case: "gems" is caught here, but "Gems" goes
    /// to the server.
    /// </summary>
    public bool IsCheat() => CheatWords.Contains(Field.Text);

    public void CallPromoCode()
    {
        if (!TarvelNetActions.instance.Exists())
            return;
        // Tested first, so a word that is on both lists counts as a secret and stays in the field.
        if (IsGameSecret())
            QvAnalyticsAdapter.SendEvent($"Secret:_{Field.Text}");
        else if (IsCheat())
        {
            QvAnalyticsAdapter.SendEvent("Cheater", new() { ["Code"] = Field.Text });
            Field.Text = "Cheater cheater!";
        }
        else
            TarvelNetActions.instance.CallPromoCode(Field.Text);
    }

    public void OnRewardSuccess(Reward reward)
    {
        Log.Info($"Reward: {reward.game}");
        // A reply for another project is replaced by a refusal, and a missing reply text empties
        // the field.
        Field.Text = reward.game == global::TarvelFramework.KeysFile.ProjectName ? reward.reply ?? "" : "Wrong game!";
    }

    public void OnRewardFailed(string data) => Field.Text = "u.u";

    protected override void OnCreated()
    {
        NetState.SuccesfullPromoEvent += OnRewardSuccess;
        NetState.FailedPromoEvent += OnRewardFailed;
    }

    protected override void OnEnabled() => Field.Text = "";

    protected override void OnDestroyed()
    {
        NetState.SuccesfullPromoEvent -= OnRewardSuccess;
        NetState.FailedPromoEvent -= OnRewardFailed;
    }
}
