using static Sprillholm.CameraController;

namespace Sprillholm;

/// <summary>What the village's steps share. A step is a chain of stages, each ended by a dialogue block or by something that the player does.</summary>
public abstract class TutorialStep(TutorialKeys key) : TutorialBlockBase(key)
{
    Action? stopListening;

    protected static SprillTutorialController Guide => VillageSceneManagers.TutorialController;
    protected static HudController Hud => VillageSceneManagers.HUD;
    protected static TownManager Town => VillageSceneManagers.Town;
    protected static CameraController View => VillageSceneManagers.CameraController;

    /// <summary>The screen that the last click opened.</summary>
    protected static T Opened<T>()
        where T : NavigationItem =>
        Tarvel.PopUp.Top as T ?? throw new InvalidOperationException($"The tutorial expected a {typeof(T).Name}.");

    protected static void Say(string block)
    {
        Guide.LineSubject = null;
        Guide.Flowchart.ExecuteBlock(block);
    }

    /// <summary>Says a block that talks about a button, which its speech box then leaves in sight.</summary>
    protected static void Say(string block, ScenePart about)
    {
        Guide.LineSubject = Spot.Of(about);
        Guide.Flowchart.ExecuteBlock(block);
    }

    protected static void Funnel(string stage) => SprillAnalytics.SendFunnel($"Tutorial_{stage}");

    protected static void Instruct(string textKey, AnchorPresets anchor) =>
        Guide.ShowTutorialTextBox(Localization.Get(textKey), anchor);

    protected static void LookAt(
        ScenePart subject,
        float raised,
        CameraTarget zoom,
        Action? arrived = null,
        float seconds = 1
    ) => View.FocusTarget(subject.Object.Position + new Vector2(0, raised), true, zoom, arrived, seconds);

    protected static void ViewHouse(HouseController house, Action? arrived = null) =>
        LookAt(house.Floors[0].BottomArea, 2.3f, CameraTarget.TutorialVillage, arrived);

    /// <summary>Runs a stage once, the next time that a signal is raised.</summary>
    protected void After(Signal signal, Action stage) => After(signal.Add, signal.Remove, stage);

    /// <summary>Runs a stage once, at the next event, with the highlight gone. A step waits for one thing at a time.</summary>
    protected void After(Action<Action> subscribe, Action<Action> unsubscribe, Action stage)
    {
        Action listener = () =>
        {
            StopListening();
            Guide.ResetHighlight();
            stage();
        };
        stopListening = () => unsubscribe(listener);
        subscribe(listener);
    }

    /// <summary>Hears every drop of furniture until <see cref="StopListening"/>.</summary>
    protected void WatchDrops(Action<SprillDecorationItemController> dropped)
    {
        SprillDecorationItemController.OnAddDecoration += dropped;
        stopListening = () => SprillDecorationItemController.OnAddDecoration -= dropped;
    }

    protected void StopListening()
    {
        stopListening?.Invoke();
        stopListening = null;
    }

    /// <summary>Shows a button, highlights it and waits for its click.</summary>
    protected void AskFor(Button button, Action stage, HandType hand = HandType.Pointer, bool dimmed = true)
    {
        button.Object.Active = button.Enabled = button.Interactable = true;
        Guide.HighlightButton(button, hand, dimmed);
        After(button.Clicked, stage);
    }

    protected void AskFor(TabButton tab, Action stage)
    {
        Guide.HighlightButton(tab, HandType.Tap, dimScreen: true);
        After(tab.onTabSelected, stage);
    }

    /// <summary>Leads the player into the edit screen, which has no way out until the step shows its accept button again.</summary>
    protected void AskForEditMode(Action<DecorationCustomizationPopup> clicked, NavigationItem.OpenCloseEvent opened) =>
        AskFor(
            Hud.DecorationButton,
            () =>
            {
                var editor = Opened<DecorationCustomizationPopup>();
                editor.AcceptButton.Hidden();
                editor.SetOpenCloseCallbacks(opened, null);
                clicked(editor);
            }
        );

    /// <param name="instruct">Says in the text box, too, that the accept button ends it.</param>
    protected void AskToLeaveEditMode(Action stage, bool instruct = true)
    {
        var editor = Opened<DecorationCustomizationPopup>();
        editor.UnlockItemsBlockForTutorial();
        AskFor(editor.AcceptButton, stage, dimmed: false);
        if (instruct)
            Instruct("Tutorial_DecorateHouse_Instruction_2", AnchorPresets.MiddleRight);
    }

    /// <summary>Shows how to drag one item out of the edit screen's list, and blocks the others.</summary>
    protected static void AskToDrag(int itemId, ScenePart goal)
    {
        var editor = Opened<DecorationCustomizationPopup>();
        var button =
            editor.GetItemButtonForTutorial(itemId)
            ?? throw new InvalidOperationException($"Decoration {itemId} is not listed.");
        Guide.HighlightButton(button, HandType.None, dimScreen: false);
        Guide.ShowHand(button, HandType.Swipe, goal);
    }

    /// <summary>Leaves the rewards screen to the player, and points at its button once that shows.</summary>
    protected void AskToCollect(Action stage)
    {
        var screen = Opened<RewardsBFD>();
        Guide.ShowHand(screen.CloseButton, HandType.Pointer);
        Guide.Allow(screen);
        After(done => RewardsBFD.OnBFDComplete += done, done => RewardsBFD.OnBFDComplete -= done, stage);
    }

    /// <summary>A tab fills its list only after it has told its listeners.</summary>
    protected void AtEndOfFrame(Action stage) => Later(Wait.EndOfFrame, stage);

    protected void Later(Wait wait, Action stage)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            stage();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopListening();
    }
}
