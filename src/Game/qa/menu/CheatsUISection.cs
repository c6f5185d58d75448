namespace Sprillholm;

/// <summary>One page of the cheat menu: a column of controls, which a subclass adds in its constructor.</summary>
public abstract class CheatsUISection : Component
{
    protected CheatsUISection(string name)
    {
        this.name = name;
        this.Named($"{name}Section").Hidden().With(new Flow(1) { Alignment = Anchor.Top, Spacing = 16 });
    }

    /// <summary>Its label in the menu's list.</summary>
    public string name { get; }
    public Signal<string> onResultChanged { get; } = new();

    public void NotifyResult(string result) => onResultChanged.Raise(result);

    public virtual void Enable() => Object.Active = true;

    public virtual void Disable() => Object.Active = false;

    protected override void OnCreated() => CheatsManager.OnResultNotifyCheatSystem += NotifyResult;

    protected override void OnDestroyed() => CheatsManager.OnResultNotifyCheatSystem -= NotifyResult;

    /// <summary>Hands on the id typed in a field, or says why there is none.</summary>
    protected void WithId(TextField field, Action<int> use)
    {
        if (field.Text == "")
            NotifyResult("Id field empty");
        else if (field.TryNumber(out var id))
            use(id);
    }
}
