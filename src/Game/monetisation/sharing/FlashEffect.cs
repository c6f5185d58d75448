/*
 * Enables a drawable, waits two frames and disables it again. MakeFlash starts this and returns at
 * once, while a routine that must follow the flash waits on MakeFlashCo.
 */
namespace Sprillholm;

/// <summary>Shows a flash for two frames.</summary>
public sealed class FlashEffect : Component
{
    public static FlashEffect instance = null!;

    /// <summary>Unset, whatever its own object draws.</summary>
    public Drawable spriteIMG = null!;

    public void MakeFlash() => Run(MakeFlashCo());

    public IEnumerable<Wait> MakeFlashCo()
    {
        spriteIMG.Enabled = true;
        yield return Wait.For(DisableFlash());
    }

    public IEnumerable<Wait> DisableFlash()
    {
        Log.Info("FLASHING SOUND");
        yield return Wait.Frames(2);
        spriteIMG.Enabled = false;
    }

    protected override void OnStarted()
    {
        // Set on start, so callers must not use the instance earlier.
        instance = this;
        spriteIMG ??= Object.Get<Drawable>();
    }
}
