namespace Sprillholm;

/// <summary>The look of a settings switch: a bee that wakes and flies to the right when it is on.</summary>
public sealed class BeeSwitch : Toggle
{
    const float Reach = 30;

    readonly Picture groove = new(Sprite.Get("settings/switch-on"));
    readonly Picture bee = Ui.Icon(size: 84);

    public BeeSwitch()
    {
        this.Sized(140, 64).Containing(groove, bee.At(Reach, 10)).Answering();
        SetQuietly(true);
        Show(true);
    }

    public void Show(bool on)
    {
        groove.Sprite = on ? "settings/switch-on" : "settings/switch-off";
        bee.Sprite = on ? "settings/bee-on" : "settings/bee-off";
        Motion.StopAll(bee);
        bee.SlideTo(new(on ? Reach : -Reach, 10), 0.3f).InRealTime();
    }

    protected override void Draw(Painter painter) { }
}
