namespace Sprillholm;

/// <summary>Tells the player when the file of the local accounts and cloud saves was damaged, and what became of it.</summary>
public sealed class AccountStoreNotice : Component
{
    int told;

    protected override void OnUpdate()
    {
        var damage = ServiceStore.Damage;
        if (damage.Count == told)
            return;
        told = damage.Count;
        SystemDialogs.Ask(
            Localization.Get("AccountStore_Title"),
            Localization.Get($"AccountStore_{damage.Kind}"),
            Localization.Get("GenericOk")
        );
    }
}
