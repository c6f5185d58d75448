/*
 * Ties a slider to the volume of one audio group. OnStarted subscribes to the slider and then
 * loads the stored position. OnSlideValueChange turns a position into decibels for the mixer,
 * while releasing the press stores the position itself, not the decibels, under the group's name.
 */
namespace Sprillholm;

/// <summary>Makes the slider on its object a volume control: heard while it is dragged, stored when it is let go.</summary>
public sealed class AudioSliderControl : Component, IPressHandler
{
    /// <summary>Maps the slider through its square.</summary>
    public bool useOptimizedVolume;
    public ACollectionGroup _audioChannel = ACollectionGroup.MUSIC;
    public Picture? statusImage;
    public Sprite? onSprite;
    public Sprite? offSprite;
    public bool overrideColors;
    public Colour onColor = Colour.White;
    public Colour offColor = Colour.White;
    public int offValue = -70;
    public int minValue = -70;
    public int maxValue;

    Slider Slider => Object.Get<Slider>();
    string Key => _audioChannel.ToString();

    public void OnSlideValueChange(float value)
    {
        // With the default range of -70 to 0, a slider at 0.5 gives -35 decibels; with
        // useOptimizedVolume it is squared to 0.25 and gives -52.5. offValue applies only in that
        // mode and only at exactly zero, so it may lie below minValue.
        var decibels =
            useOptimizedVolume && value == 0
                ? offValue
                : Maths.Lerp(minValue, maxValue, useOptimizedVolume ? value * value : value);
        Tarvel.AudioManager.SetVolumeLevelForTrack(_audioChannel, decibels);
        UpdateStatusIcon();
    }

    void IPressHandler.OnPressed(PointerEvent pointer) { }

    void IPressHandler.OnReleased(PointerEvent pointer) => Preferences.SetFloat(Key, Slider.Value);

    protected override void OnStarted()
    {
        Slider.Changed.Add(OnSlideValueChange);
        Slider.Value = Preferences.GetFloat(Key, 1);
        // On the first run the default position is stored, and the handler is called directly so
        // that the mixer gets its level even if setting the slider raised no change.
        if (!Preferences.Has(Key))
        {
            Preferences.SetFloat(Key, Slider.Value);
            Log.Info($"The value: {Slider.Value}");
            OnSlideValueChange(Slider.Value);
        }
        UpdateStatusIcon();
    }

    void UpdateStatusIcon()
    {
        // All three must be assigned, or the icon and its tint are left alone.
        if (statusImage is null || onSprite is null || offSprite is null)
            return;
        var audible = Slider.Value != 0;
        statusImage.Sprite = audible ? onSprite : offSprite;
        if (overrideColors)
            statusImage.Tint = audible ? onColor : offColor;
    }
}
