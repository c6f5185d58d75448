namespace Sprillholm;

/// <summary>Fades its canvas group out while somebody speaks, since the speech box would half cover the HUD's buttons.</summary>
public sealed class FadesForSpeech : Component
{
    const float Seconds = 0.2f;

    protected override void OnLateUpdate()
    {
        var group = Object.Get<CanvasGroup>();
        group.Alpha = Maths.Approach(
            group.Alpha,
            SayDialog.ActiveSayDialogs.Count > 0 ? 0 : 1,
            Frame.RealDelta / Seconds
        );
    }
}
