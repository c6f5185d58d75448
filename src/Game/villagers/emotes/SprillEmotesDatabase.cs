namespace Sprillholm;

/// <summary>The catalogue of emotes, with their variants sorted by pose.</summary>
public sealed class SprillEmotesDatabase : Component
{
    List<EmoteByPose> standingEmotes = [];
    List<EmoteByPose> sittingEmotes = [];
    List<EmoteByPose> lyingEmotes = [];

    public List<EmoteData> AllEmotes { get; private set; } = [];

    protected override void OnCreated()
    {
        AllEmotes = GetAllEmoteDatas();
        standingEmotes = GetEmoteByPoses(AllEmotes, SprillCharacterPoses.Standing);
        sittingEmotes = GetEmoteByPoses(AllEmotes, SprillCharacterPoses.Sitting);
        lyingEmotes = GetEmoteByPoses(AllEmotes, SprillCharacterPoses.Lying);
        // With the village, whose first frame is long anyway: a villager that emotes later, in a town at rest, then reads
        // no picture's file and makes nothing in a frame of its own.
        foreach (var emote in AllEmotes)
            emote.Motion?.Prepare();
        var shared = PuppetMotions.Shared;
        foreach (
            var motion in (PuppetMotion[])[shared.walk, shared.dangle, shared.sightsee, shared.talk, .. shared.idles]
        )
            motion.Prepare();
    }

    public List<EmoteData> GetAllEmoteDatas() => [.. EmoteData.All];

    public List<EmoteByPose> GetEmoteByPoses(List<EmoteData> emotes, SprillCharacterPoses pose) =>
        [.. emotes.SelectMany(emote => emote.Emotes).Where(variant => variant.Pose == pose)];

    public List<EmoteByPose> GetEmotesListWithPose(SprillCharacterPoses pose) =>
        pose switch
        {
            SprillCharacterPoses.Lying => lyingEmotes,
            SprillCharacterPoses.Sitting => sittingEmotes,
            _ => standingEmotes,
        };

    public List<EmoteByPose> GetAllEmotesByPose() => [.. standingEmotes, .. sittingEmotes, .. lyingEmotes];

    public EmoteByPose? GetRandomEmote(SprillCharacterPoses pose) => AnyOf(GetEmotesListWithPose(pose));

    public EmoteData? GetAnyRandomEmoteData() => AnyOf(AllEmotes);

    /// <summary>A reward that the player does not own yet.</summary>
    public EmoteData? GetRequestEmote() => AnyOf(AllEmotes.FindAll(emote => emote.IsRequestReward && !emote.IsOwned));

    public EmoteData? GetEmoteByInventoryId(int id) => AllEmotes.Find(emote => emote.InventoryData.ID == id);

    public EmoteData? GetEmotWithInventoryID(int id) => GetEmoteByInventoryId(id);

    /// <summary>An emote's id is the same in every pose.</summary>
    public EmoteData? GetEmoteData(string id, SprillCharacterPoses pose = SprillCharacterPoses.Standing) =>
        AllEmotes.Find(emote => emote.ID == id);

    // Asked by every villager that ends a stroll, so it is searched without a closure.
    public EmoteData? GetEmoteDataWithStruct(EmoteByPose? variant)
    {
        foreach (var emote in AllEmotes)
            if (Array.IndexOf(emote.Emotes, variant) >= 0)
                return emote;
        return null;
    }

    public EmoteByPose GetEmoteByPoseWithData(EmoteData emote, SprillCharacterPoses pose)
    {
        Log.Info($"Getting emote {emote.ID} in pose: {pose}");
        return emote.VariantFor(pose) ?? emote.Emotes[0];
    }

    /// <summary>Without a pose, any standing variant.</summary>
    public EmoteByPose? GetEmote(string animatorState, SprillCharacterPoses pose) =>
        pose == SprillCharacterPoses.None
            ? GetRandomEmote(pose)
            : FirstWithState(GetEmotesListWithPose(pose), animatorState);

    static EmoteByPose? FirstWithState(List<EmoteByPose> variants, string animatorState)
    {
        foreach (var variant in variants)
            if (variant.AnimatorState == animatorState)
                return variant;
        return null;
    }

    static T? AnyOf<T>(List<T> choices)
        where T : class => choices.Count > 0 ? Dice.Pick(choices) : null;
}
