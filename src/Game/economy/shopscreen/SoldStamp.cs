namespace Sprillholm;

/// <summary>The stamp that thumps down on what was just bought.</summary>
public sealed class SoldStamp() : Picture(Sprite.Get("shop/stamp"))
{
    static readonly Vector2 Jolt = new(0, -11);

    /// <summary>Does nothing once the shop has closed, as it does in the middle of the tutorial's purchase.</summary>
    public void Thump(ScenePart shaken)
    {
        Clear();
        Object.Active = true;
        if (IsLive)
            Run(Steps(shaken));
    }

    public void Clear()
    {
        Motion.StopAll(this);
        Object.Active = false;
    }

    IEnumerable<Wait> Steps(ScenePart shaken)
    {
        (Alpha, Object.Scale) = (0, new(1.3f));
        yield return Wait.Seconds(0.2f);
        this.FadeTo(1, 0.3f);
        yield return Wait.Seconds(0.25f);
        this.ScaleTo(1, 1).Eased(Ease.OutElastic);
        yield return Wait.Seconds(0.1f);
        shaken.PunchPosition(Jolt, 0.15f, swings: 1, rebound: 0);
        Haptics.Play(HapticKind.MediumImpact);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Decorations_Dropped");
        yield return Wait.Seconds(0.4f);
        this.FadeTo(0, 2);
        yield return Wait.Seconds(1.6f);
        Object.Active = false;
    }
}
