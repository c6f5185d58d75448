namespace Sprillholm;

/// <summary>A volume slider with an icon beside it and a ladybug for a knob; both fall asleep at zero.</summary>
public sealed class VolumeBar : Slider
{
    readonly Picture ladybug = Ui.Icon(size: 80).Named("Ladybug");
    readonly string audibleIcon;

    public VolumeBar(ACollectionGroup channel, string icon)
    {
        (audibleIcon, Value) = (icon, 1);
        this.Named($"{channel}Volume")
            .Sized(0, 56)
            .Wide()
            .With(new AudioSliderControl { _audioChannel = channel })
            .Containing(ladybug);
        ShowLevel();
    }

    public Picture Icon { get; } = Ui.Icon();

    public void ShowLevel()
    {
        var audible = Value > 0;
        Icon.Sprite = audible ? audibleIcon : $"{audibleIcon}-off";
        Icon.Tint = audible ? Colour.White : Theme.Grey;
        ladybug.Sprite = audible ? "settings/ladybug-on" : "settings/ladybug-off";
    }

    protected override void OnLateUpdate() => ladybug.At((Value - 0.5f) * (Rect.Width - Rect.Height), 9);
}
