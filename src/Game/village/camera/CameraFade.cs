namespace Sprillholm;

/// <summary>Draws the camera on its object through a material, and can dip the picture through the shell's transition.</summary>
public sealed class CameraFade : Component
{
    public Material? fadeMaterial;

    public void Fade() => Tarvel.Transitions.FadeIn(3, () => Tarvel.Transitions.FadeOut(0.5f, null));

    protected override void OnCreated() =>
        fadeMaterial ??= Assets.Find<Material>("FadeMaterial/TransitionShaderWithTexture");

    protected override void OnEnabled() => Object.Get<Camera>().Material = fadeMaterial;

    protected override void OnDisabled() => Object.Get<Camera>().Material = null;
}
