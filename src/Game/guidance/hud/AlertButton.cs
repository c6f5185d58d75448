namespace Sprillholm;

/// <summary>Puts an alert marker on the button of its object.</summary>
public class AlertButton : Component
{
    public SceneObject alert = null!;

    protected Button button => Object.Get<Button>();

    public void EnableAlert(bool status) => alert.Active = status;

    public void SetOneTimeAction(Action action)
    {
        button.Clicked.Add(Once);

        void Once()
        {
            action();
            button.Clicked.Remove(Once);
        }
    }
}
