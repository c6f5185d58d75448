/*
 * Pays a random amount once the video has been watched, either straight to the currency manager
 * from the prop's position or through a popup. The base class first sends the prop away and sets
 * its return.
 */
namespace Sprillholm;

/// <summary>An ad prop that pays a few units of one currency.</summary>
public sealed class AdCurrencyInteractionController : AdInteractionController
{
    const string SpawnPopup = "CurrencySpawnPopup";

    public Currency currencyToGive;
    public bool spawnCurrencyOnPopup;

    public override void Claimed()
    {
        base.Claimed();
        if (spawnCurrencyOnPopup)
            OpenSpawnPopup();
        else
            GameManager.CurrencyManager.AddTo(currencyToGive, DrawAmount(), Object.Position.X, Object.Position.Y);
    }

    public void OpenSpawnPopup()
    {
        if (Tarvel.PopUp.IsScreenOnTop(SpawnPopup))
            return;
        var popup = Tarvel.PopUp.Require<CurrencySpawnPopup>(SpawnPopup);
        popup._onCloseButton = Tarvel.PopUp.PopNavigationItem;
        popup.SetPopup(currencyToGive, DrawAmount());
        Tarvel.PopUp.PushNavigationItem(popup);
    }

    /// <summary>
    /// The upper bound is excluded: the default 1 and 5 draw 1 to 4, and 10 and 16 draw 10 to 15.
    /// </summary>
    int DrawAmount() => Dice.Below(minAmountToGive, maxAmountToGive);
}
