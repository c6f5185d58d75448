namespace Sprillholm;

/// <summary>The game's button: it answers a tap with a sound and a bounce, and can wear a badge for something new.</summary>
public class SprillButton(Action? clicked = null) : Button(clicked)
{
    public HapticKind hapticType = HapticKind.LightImpact;
    public SceneObject? notificationBadge;

    Vector2 baseScale;

    public void EnableNotificationBadge() => notificationBadge?.Active = true;

    public void DisableNotificationBadge() => notificationBadge?.Active = false;

    /// <summary>Inside a deadened canvas group it tells no listener, but still answers.</summary>
    public override void OnClicked(PointerEvent pointer)
    {
        base.OnClicked(pointer);
        if (!Interactable)
            return;
        DisableNotificationBadge();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_ButtonPressed");
        Motion.StopAll(this);
        Object.Scale = baseScale;
        this.PunchScale(0.1f, 0.33f, rebound: 0.33f);
        Haptics.Play(hapticType);
    }

    protected override void OnCreated() => baseScale = Object.Scale;
}
