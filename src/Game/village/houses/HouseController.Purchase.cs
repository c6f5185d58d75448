/*
 * Takes a house from being for sale to standing open. TryUnlockHouse asks for confirmation, TryBuy
 * pays and UnlockHouse starts the building work. HouseConstructionFinished then either reveals the
 * house at once, during the base tutorial, or redraws it to wait for RevealHouse. Which look is
 * shown follows from the saved record in Data and the town's ExpansionInProgress flag, so Data has
 * to be read again after the town changes it.
 */
namespace Sprillholm;

public sealed partial class HouseController
{
    public const float RevealSeconds = 1.75f;

    public Label houseCost = null!;
    public SceneObject lockedHouse = null!;
    public SceneObject constructionHouse = null!;
    public SceneObject revealHouse = null!;
    public Animator revealHouseAnim = null!;
    public Button unlockHouseButton = null!;
    public TimerSkip unlockHouseTimer = null!;

    public Button UnlockHouseButton => unlockHouseButton;
    public TimerSkip UnlockHouseTimer => unlockHouseTimer;

    static TownManager Town => VillageSceneManagers.Town;
    int GemsCost => GameManager.BalanceManager.HouseCosts[houseId].GemsCost;
    /// <summary>
    /// True from the start of construction on, which is what stops TryBuy from paying twice.
    /// </summary>
    bool IsBought => Data.isUnlocked || Data.isConstructionInProgress;

    /// <summary>Shows the look that fits the house's state: for sale, building site, or wrapped and waiting.</summary>
    public void UpdateUnlockUI(bool houseReveal)
    {
        // This flag belongs to the town, not to this house. A house under construction shows the
        // building site while it is set and the wrapping once it is not; an unbought house hides
        // its sale look while it is set.
        var hammering = Town.ExpansionInProgress;
        houseCost.Text = $"{GemsCost}";
        lockedHouse.Active = !IsBought && !hammering;
        revealHouse.Active = houseReveal || (Data.isConstructionInProgress && !hammering);
        constructionHouse.Active = Data.isConstructionInProgress && hammering;
        // LoadFloors may have collected spawn places from unlocked floors, but a house that is not
        // open must offer none.
        if (!Data.isUnlocked)
            AllAvailableSpawns.Clear();
    }

    public void TryUnlockHouse()
    {
        if (Tarvel.PopUp.IsAnyPopupOpen())
            return;
        // In the base tutorial, with at most one house unlocked, the purchase goes through without
        // a popup.
        if (!SprillTutorialController.BaseTutorialFinished && Town.GetAllUnlockedHouses().Count <= 1)
        {
            TryBuy();
            return;
        }

        var popup = Tarvel.PopUp.Require<BuildHousePopup>("BuildHousePopup");
        popup.SetGemsText(GemsCost);
        popup._message!.Localized("UnlockHouse_Message");
        popup._onCloseButton = Tarvel.PopUp.PopPresentedNavigationItem;
        popup._onAcceptButton = () =>
        {
            // TryBuy also returns true for a house bought already, so a second click does not open
            // the gem shop.
            if (!TryBuy())
            {
                Log.Info("<color=lime>no te alcanza mije</color>");
                VillageSceneManagers.HUD.OpenGemShop();
            }
            Tarvel.PopUp.PopPresentedNavigationItem();
        };
        Tarvel.PopUp.PresentNavigationItem(popup);
    }

    /// <summary>Starts building a house that has been paid for.</summary>
    public void UnlockHouse()
    {
        Town.StartConstructionHouse(houseId);
        Town.RecentlyExpandedHouses = true;
        Town.ReportGrowth("House_Purchased", houseId);
        // The look depends on Data, so the record is fetched after the town has started
        // construction and before the redraw.
        GetSavedData();
        UpdateUnlockUI(false);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Construction_NewHouse");
        GameManager.Requests.CheckRequestsProgress();
    }

    public void HouseConstructionFinished()
    {
        if (!SprillTutorialController.BaseTutorialFinished)
        {
            RevealHouse();
            return;
        }
        UpdateUnlockUI(false);
        Log.Info("STOP AUDIO");
    }

    public void RevealHouse()
    {
        if (Data.isUnlocked)
            return;
        lockedHouse.Active = false;
        // The town unlocks the house before Reveal runs, because Load reads the record again and
        // opens the floors by it.
        Town.UnlockHouse(houseId);
        Run(Reveal());
        Tarvel.AudioManager.PlaySoundOneShotByName("JG_NewHouse_Unlocked");
    }

    // The popup stays clickable while it animates, and a second click must not pay again.
    bool TryBuy()
    {
        if (!IsBought && GameManager.Stores.TryBuyHouse(houseId))
            UnlockHouse();
        return IsBought;
    }

    IEnumerable<Wait> Reveal()
    {
        // Passing houseReveal as true keeps the wrapping visible over the loaded rooms until the
        // wait of 1.75 seconds is over.
        Load(loadFurniture: true, houseReveal: true);
        revealHouseAnim.Fire("reveal");
        yield return Wait.Seconds(RevealSeconds);
        revealHouse.Active = false;
        PlayPoofParticle(0);
    }
}
