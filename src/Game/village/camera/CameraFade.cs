namespace Sprillholm;

/// <summary>Dips the picture through the shell's transition: quickly in, slowly out.</summary>
public sealed class CameraFade : Component
{
    public void Fade() => Tarvel.Transitions.FadeIn(3, () => Tarvel.Transitions.FadeOut(0.5f, null));
}
