namespace Sprillholm;

/// <summary>A step in which furniture is dragged onto outlines, one piece after another.</summary>
public abstract class PlacementStep(TutorialKeys key, IReadOnlyList<DecorationTarget> decorationTargets)
    : FirstDayStep(key)
{
    int currentDecoration;

    DecorationTarget Current => decorationTargets[currentDecoration];

    protected void StartPlacing()
    {
        currentDecoration = 0;
        WatchDrops(OnDecorationPlaced);
        AskForCurrent();
    }

    protected abstract void OnAllPlaced();

    void AskForCurrent()
    {
        Current.decorationOutline.Active = true;
        Instruct(
            currentDecoration == 0 ? "Tutorial_DecorateHouse_Instruction_1" : "Tutorial_DecorateHouse_Next",
            AnchorPresets.TopCenter
        );
        AskToDrag(Current.decorationId, Current.decorationOutline);
    }

    void OnDecorationPlaced(SprillDecorationItemController item)
    {
        Guide.ResetHighlight();
        // Only the piece in question is open to the pointer, so no other can be dragged into its way.
        if (!Current.IsMetBy(item))
        {
            Instruct("Tutorial_DecorateHouse_Missed", AnchorPresets.TopCenter);
            Guide.ShowHand(item, HandType.Swipe, Current.decorationOutline);
            return;
        }
        Current.decorationOutline.Active = false;
        currentDecoration++;
        if (currentDecoration < decorationTargets.Count)
        {
            AskForCurrent();
            return;
        }
        StopListening();
        OnAllPlaced();
    }
}
