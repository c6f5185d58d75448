namespace Sprillholm;

public enum StoryAlertOpenMode
{
    wait = 0,
    waitToAutoClose = 10,
    waitToCloseByUserInput = 20,
    close = 30,
}

/// <summary>Whoever opened a notice and wants to know when its time is up.</summary>
public interface IPopupHandler
{
    void OnPopupFinish();
}

public sealed record NotificationData(
    string localizedText,
    Sprite? icon,
    float waitTime,
    IPopupHandler command,
    StoryAlertOpenMode openMode
);

/// <summary>A story notice that closes by itself or lets the player close it after a while.</summary>
public class NotificationPopup : AlertPopup
{
    public Picture iconRenderer = null!;
    IPopupHandler? callerCommand;

    public void Configure(NotificationData data)
    {
        _message?.Text = data.localizedText;
        iconRenderer.Sprite = data.icon;
        iconRenderer.Object.Active = data.icon is not null;
        callerCommand = data.command;
        if (data.openMode is StoryAlertOpenMode.waitToAutoClose or StoryAlertOpenMode.waitToCloseByUserInput)
            Run(HoldBack(data));
    }

    IEnumerable<Wait> HoldBack(NotificationData data)
    {
        _acceptButton?.Object.Active = false;
        yield return Wait.Seconds(data.waitTime);
        if (data.openMode == StoryAlertOpenMode.waitToAutoClose)
            callerCommand?.OnPopupFinish();
        else
            _acceptButton?.Object.Active = true;
    }
}
