namespace Sprillholm;

/// <summary>The game's menu dialog. While one is open, the back key does nothing.</summary>
public sealed class TarvelMenuDialog : MenuDialog
{
    public Canvas? canvas;

    public static bool IsAnyOpen => Scenes.Find<TarvelMenuDialog>() is not null;
    public Canvas? Canvas => canvas;

    /// <summary>Makes a command's own or named dialog the active one.</summary>
    public static void Choose(MenuDialog? own, string name)
    {
        if (own is not null || name != "")
            ActiveMenuDialog = own ?? NarrativeAssets.GetMenuDialog(name);
    }

    /// <summary>Shows the active dialog, if there is any, ready for options.</summary>
    public static MenuDialog? OpenActive(string title, Flowchart flowchart)
    {
        if (ActiveMenuDialog is not { } dialog)
            return null;
        (dialog as TarvelMenuDialog)?.canvas?.Camera = Camera.MainOrNone;
        dialog.Object.Active = true;
        if (title != "")
            dialog.SetTitleString(SubstituteText.SubstituteVariables(title, flowchart));
        return dialog;
    }

    protected override void OnCreated() => canvas ??= Object.Find<Canvas>();
}
