namespace Sprillholm;

/// <summary>A saved request together with its definition and the villager who asked.</summary>
public sealed record OpenRequest(RequestSaveData Saved, RequestData Data, SprillCharacterController Villager)
{
    public BFDReward? Reward => RequestRewards.Find(Data, Saved.rewardGuid);
    public string VillagerName => Villager.Data.name;

    /// <summary>One of the request's texts, such as "Title", with the villager's name filled in as it was typed.</summary>
    public string Text(string part) => Localization.GetFormat($"{Data.Id}_{part}", RichText.Escape(VillagerName));
}
