namespace Sprillholm;

/// <summary>Sits on a say dialog and may set its pace for each line before it is said.</summary>
public abstract class DialogPacingConfigurator : Component
{
    protected SayDialog dialog = null!;
    protected DialogInput dialogInput = null!;
    protected Writer writer = null!;

    public abstract void ConfigurePacing(string text);

    protected override void OnCreated() =>
        (dialog, dialogInput, writer) = (Object.Get<SayDialog>(), Object.Get<DialogInput>(), Object.Get<Writer>());
}
