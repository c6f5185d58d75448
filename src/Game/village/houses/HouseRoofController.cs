namespace Sprillholm;

/// <summary>The roof of a house.</summary>
public sealed class HouseRoofController : Component
{
    /// <summary>Raised with the unique id of a rooftop that has been replaced, or of any material that was carried and let go.</summary>
    public static event Action<string>? OnRemoveRooftop;

    public SpriteRenderer moduleBackground = null!;

    HouseController houseController = null!;

    public static void AnnounceRemoved(string uniqueID) => OnRemoveRooftop?.Invoke(uniqueID);

    public void LoadRoof(HouseController house)
    {
        houseController = house;
        Cover(
            DecorationCatalogue.MaterialOrFallback(
                house.Data.rooftopGUID,
                DecorationType.Rooftop,
                HouseData.DefaultRooftop
            )
        );
    }

    public void SetRoof(SprillSimpleItemData itemData)
    {
        var replaced = houseController.Data.rooftopGUID;
        Cover(itemData);
        VillageSceneManagers.Town.SaveHouses();
        AnnounceRemoved(replaced);
        GameManager.QuestManager.UpdateQuestProgress(Quest.RemodelHouse, 1);
    }

    void Cover(SprillSimpleItemData rooftop)
    {
        moduleBackground.Object.Get<NightView>().Show(rooftop.ItemSprite);
        houseController.Data.rooftopGUID = rooftop.uniqueID;
    }
}
