/*
 * Ties a Toggle to the saved switch in NotificationManager: enabling reads the switch, a change
 * writes it, and both then refresh the two status objects.
 */
namespace Sprillholm;

/// <summary>Makes the toggle on its object the player's switch for notifications.</summary>
public sealed class ToggleNotifications : Component
{
    public SceneObject? statusOn;
    public SceneObject? statusOff;

    Toggle _toggleBox = null!;

    public void OnToggleChange(bool value)
    {
        Log.Info($"Toggle value : {value}");
        NotificationManager.IsSwitchedOn = value;
        UpdateStatusObject();
    }

    public void UpdateStatusObject()
    {
        if (statusOn is not null && statusOff is not null)
            (statusOn.Active, statusOff.Active) = (_toggleBox.IsOn, !_toggleBox.IsOn);
    }

    protected override void OnCreated()
    {
        _toggleBox = Object.Get<Toggle>();
        _toggleBox.Changed.Add(OnToggleChange);
    }

    protected override void OnEnabled()
    {
        // Set quietly, so that showing the saved choice does not run OnToggleChange and save it
        // again.
        _toggleBox.SetQuietly(NotificationManager.IsSwitchedOn);
        UpdateStatusObject();
    }
}
