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
        AskToDrag(Current.decorationId, Current.decorationOutline);
    }

    void OnDecorationPlaced(SprillDecorationItemController item)
    {
        Guide.ResetHighlight();
        // Only the piece in question is open to the pointer, so no other can be dragged into its way.
        if (!Current.IsMetBy(item))
        {
            // The shield lets the pointer through only to what the hand shows, so without the hand the piece could not be moved again.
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
