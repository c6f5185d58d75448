namespace Sprillholm;

/// <summary>Bobs over a figure, and ducks out of sight while a tap would be ignored.</summary>
sealed class InvitationBubble : Component
{
    float height;
    float shown = 1;

    protected override void OnCreated() => height = Object.LocalPosition.Y;

    protected override void OnUpdate()
    {
        var busy = TarvelSayDialog.IsAnyActive || SprillTutorialController.IsTutorialRunning;
        shown = Maths.Approach(shown, busy ? 0 : 1, Frame.Delta * 6);
        this.Scaled(shown).At(0, height + 0.05f * Maths.Wave((float)Frame.Time * 0.7f));
    }
}
