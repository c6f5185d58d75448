/*
 * Puts the actor in place before its line is spoken. Stage, called with the actor that was found,
 * sets its visibility, takes over its character, places it and starts Pose, which carries on until
 * the end of the frame. Place settles position first, then scale, then sorting.
 */
namespace Sprillholm;

public sealed partial class TarvelActorSay
{
    public const string ActorEnter = "Move_In";
    public const string ActorExit = "Move_Out";

    public bool enableActor = true;
    public bool hideOther;
    public string transitionAnimation = "";
    public ScreenAlign positionAlign = ScreenAlign.None;
    public Vector3 positionOffset;

    /// <summary>Left is the way the actor was drawn; right mirrors it.</summary>
    public ScreenAlign turnOrientation = ScreenAlign.None;
    public bool useScaleOverride;
    public Vector3 scaleOverride = Vector3.One;
    public ActorAnimPlayType animType = ActorAnimPlayType.ByStateName;
    public string animationName = "";
    public string animationTrigger = "";
    public string faceExpression = "";
    public string faceExpressionTrigger = "";

    public enum ActorAnimPlayType
    {
        ByTriggerName,
        ByStateName,
    }

    void Stage(NActorActivityController actor)
    {
        actor.Object.Active = enableActor;
        if (transitionAnimation != "")
            actor.DoFadeAnimation(transitionAnimation);
        // SetLocalSayDialog and Style read this field, so it has to be set before the line is
        // spoken. An actor without a character leaves the command's own.
        character = actor.character ?? character;
        Place(actor);
        if (actor.characterAnimator is not null)
            Run(Pose(actor));
        // The actor was found through the current scene, so there is one here. Activities of other
        // kinds stay visible.
        if (hideOther)
            foreach (var other in NSceneManager.CurrentScene!.GeneratedActivityControllers)
                if (other.Id != actor.Id && other.Data.type == NActivityType.Actor)
                    other.Hidden();
    }

    void Place(NActorActivityController actor)
    {
        // Without an alignment there is no stage, and the offset is added to where the figure
        // stands now: an x of 100 with an offset of 10 gives 110.
        var (figure, stage) = (actor.Object, positionAlign == ScreenAlign.None ? null : NGameManager.StageController);
        figure.Place = (stage?.GetStagePosition(positionAlign) ?? figure.Place) + positionOffset;
        // Starts from the original scale, so turning twice does not mirror twice: a width of 2
        // turned right is -2 each time.
        if (turnOrientation is ScreenAlign.Left or ScreenAlign.Right)
            figure.Scale = actor.OriginalScale * new Vector2(turnOrientation == ScreenAlign.Left ? 1 : -1, 1);
        // An override replaces the scale set above, mirroring included. Otherwise a stage scale of
        // 0.5 turns a width of -2 into -1, or into plain 0.5 if the point uses absolute scale.
        if (useScaleOverride)
            figure.Scale = scaleOverride.AsVector2();
        else if (stage is not null)
            figure.Scale =
                stage.GetStagePositionScale(positionAlign)
                * (stage.IsPointUsingAbsoluteScale(positionAlign) ? Vector2.One : figure.Scale);
        actor.Sort();
    }

    IEnumerable<Wait> Pose(NActorActivityController actor)
    {
        actor.ShowOverlays(false);
        var byTrigger = animType == ActorAnimPlayType.ByTriggerName;
        // Triggers come from the fields alone. States come from the text's columns first, and from
        // the fields where a column gives nothing.
        string[] cues = byTrigger
            ? [animationTrigger, faceExpressionTrigger]
            : [Column("POSE") ?? animationName, Column("EMOTION") ?? faceExpression];
        foreach (var cue in cues.Where(cue => cue != ""))
            (byTrigger ? (Action<string>)actor.TriggerAnimation : actor.PlayState)(cue);
        yield return Wait.EndOfFrame;
        actor.ShowOverlays(true);
    }
}
