/*
 * Checks the time window on creation, and again each time activities finish loading while it is
 * enabled, then switches all its elements on or off together. Between those moments they keep
 * their state.
 */
namespace Sprillholm;

/// <summary>Shows some scenery only during a time window.</summary>
public sealed class TimeSpecificDecorationElement(NTimeModifier availableDuring, params SceneObject[] elementsToToggle)
    : Component
{
    protected override void OnCreated() => Refresh();

    protected override void OnEnabled() => SimpleActivitiesManager.OnActivitiesLoadFinished += Refresh;

    protected override void OnDisabled() => SimpleActivitiesManager.OnActivitiesLoadFinished -= Refresh;

    void Refresh()
    {
        var inSeason = availableDuring.Evaluate(NTimeManager.CurrentTime);
        foreach (var element in elementsToToggle)
            element.Active = inSeason;
    }
}
