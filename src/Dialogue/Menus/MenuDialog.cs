using System.Text.RegularExpressions;

namespace Sprillholm.Dialogue;

/// <summary>Offers the options that commands add. A choice clears it, hides it and runs the option's block.</summary>
public partial class MenuDialog : Component
{
    public SceneObject buttonGroup = null!;
    public Label? title;
    public List<Func<Button>> buttonTemplates = [];
    public int buttonLimit = 6;

    readonly List<Button> buttons = [];

    /// <summary>The dialog that options go to: the one last chosen, or else any in the scene.</summary>
    public static MenuDialog? ActiveMenuDialog
    {
        get => field.Exists() ? field : Scenes.Find<MenuDialog>(includeInactive: true);
        set;
    }

    public IReadOnlyList<Button> Options => buttons;

    /// <summary>The block that added the latest option, if it said so.</summary>
    public Block? ParentBlock { get; private set; }

    public void SetTitleString(string text)
    {
        if (title is not null)
            (title.Text, title.Object.Active) = (text, text != "");
    }

    public bool AddOption(
        string text,
        bool interactable,
        bool hide,
        Block? target,
        int template,
        Block? parentBlock = null
    )
    {
        if (hide)
            return true;
        if (buttons.Count >= buttonLimit)
        {
            Log.Warning($"Unable to add menu item, not enough buttons: {text}");
            return false;
        }
        var button = (buttonTemplates.ElementAtOrDefault(template) ?? buttonTemplates[0])();
        button.Interactable = interactable;
        button.Clicked.Add(() => Choose(target));
        ShowText(button.Object, text);
        buttons.Add(buttonGroup.AddChild(button));
        ParentBlock = parentBlock;
        // The click that led to it may come again: a new choice under the pointer is not chosen by it.
        PressGuard.Hold();
        return true;
    }

    public void Close()
    {
        foreach (var button in buttons)
            button.Hidden().Object.Destroy();
        buttons.Clear();
        SetTitleString("");
        Object.Active = false;
    }

    static void ShowText(SceneObject button, string text)
    {
        var label = button.FindBelow<Label>()!;
        label.Text = text;
        if (button.FindNamed("Ammount") is not { } amount)
            return;
        var markUp = PriceMarkUp().Match(text);
        var priced = markUp.Success && markUp.Groups[1].Value != "0";
        var group = amount.Get<CanvasGroup>();
        (group.Alpha, group.Interactable, group.TakesPointer) = (priced ? 1 : 0, priced, priced);
        if (!priced)
            return;
        label.Text = text[..markUp.Index];
        foreach (var part in amount.AllBelow<Label>().Where(part => part.Object.Name is "price" or "priceShadow"))
            part.Text = markUp.Groups[1].Value;
    }

    void Choose(Block? target)
    {
        Close();
        foreach (var question in SayDialog.ActiveSayDialogs)
            question.Dismiss();
        target?.Execute();
    }

    [GeneratedRegex("<price>(.*)</price>")]
    private static partial Regex PriceMarkUp();
}
