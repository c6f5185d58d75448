/*
 * Connects the general Flowchart to this game's services: texts come from Localization, speakers
 * and dialogs from NarrativeAssets, and saved variables from SavedDialogueVariables. CommandFor
 * turns a speaker into the fitting say command, and ReadValue turns script words into typed
 * values. Child flowcharts are separate objects that are started by number and stopped together
 * with their parent.
 */
using System.Globalization;

namespace Sprillholm;

/// <summary>A flowchart of this game: it knows its speakers, texts and save, and the activity that it speaks for.</summary>
public sealed class TarvelFlowchart : Flowchart
{
    public NInteractionControllerBase? ownerController;

    public string ResourcePath { get; init; } = "";
    public List<Flowchart> ChildFlowcharts { get; set; } = [];
    public NInteractionControllerBase? OwnerController => ownerController;

    /// <summary>Without an activity, the object that it was spawned under.</summary>
    public override SceneObject Owner =>
        ownerController.Exists() ? ownerController.Object : parentFlowchart?.Owner ?? Object.Parent ?? Object;
    public override ISavedVariables Saves => SavedDialogueVariables.Instance;

    public void SetInteractionController(NInteractionControllerBase owner) => ownerController = owner;

    /// <summary>
    /// Id 3 finds the child named "Flowchart_3" and runs its "Init" block. The child is returned
    /// even if it has no such block; null means that there is no such child.
    /// </summary>
    public Flowchart? ExecuteFlowchartById(int id)
    {
        var child = ChildFlowcharts.Find(child => child.Name == $"Flowchart_{id}");
        child?.FindBlock("Init")?.Execute();
        return child;
    }

    public override void StopAllBlocks()
    {
        base.StopAllBlocks();
        ChildFlowcharts.ForEach(child => child.StopAllBlocks());
    }

    public override string Localize(string key) => Localization.Get(key);

    public override Character? FindCharacter(string name) => NarrativeAssets.Characters.Find(name);

    public override SayDialog? SayDialogFor(Character? character) => NarrativeAssets.GetSayDialogue(character);

    /// <summary>
    /// A speaker with playedBy set gets a command that also carries the activity and npc ids;
    /// others get a plain one.
    /// </summary>
    public override SayCommand CommandFor(Character speaker) =>
        speaker is TarvelCharacter { playedBy: { } type } part
            ? new SprillSay
            {
                character = part,
                characterType = type,
                activityId = part.activityId,
                npcId = part.npcId,
            }
            : new TarvelSay { character = speaker };

    /// <summary>
    /// Null means that the type is not handled or the value was not found or not parsed. Most
    /// branches read the first word, so the list must not be empty for them.
    /// </summary>
    public override object? ReadValue(Type type, IReadOnlyList<string> words) =>
        type == typeof(EmoteData) ? EmoteData.All.FirstOrDefault(emote => emote.ID == words[0])
        : type == typeof(Vector3) ? ReadVector(words)
        : type == typeof(TimeSpan) && TimeSpan.TryParse(words[0], CultureInfo.InvariantCulture, out var span) ? span
        : type == typeof(NStoreObject) ? TradingManager.RequireStore(words[0])
        : type == typeof(MasterList) ? MasterList.Read(words, this)
        : type == typeof(NActivityData) && int.TryParse(words[0], out var id) ? NActivityDatabase.GetActivityById(id)
        : null;

    /// <summary>
    /// "1 2.5 3" gives (1, 2.5, 3) in any system language. Another word count gives null, but a
    /// word that is not a number throws.
    /// </summary>
    static Vector3? ReadVector(IReadOnlyList<string> words) =>
        words.Count == 3 ? new([.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]) : null;
}
