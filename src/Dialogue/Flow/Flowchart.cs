namespace Sprillholm.Dialogue;

/// <summary>Named blocks of commands with the variables they share. A game's subclass supplies speakers, texts and saves.</summary>
public abstract class Flowchart : Component
{
    public Flowchart? parentFlowchart;

    public List<Block> Blocks { get; } = [];
    public List<Variable> Variables { get; } = [];

    /// <summary>Every text key that its script names.</summary>
    public HashSet<string> TextKeys { get; } = [];
    public string LocalizationId { get; set; } = "";
    public string Name => Object.Name;

    /// <summary>The object whose operations an <see cref="InvokeCommand"/> calls.</summary>
    public virtual SceneObject Owner => Object;

    public abstract ISavedVariables Saves { get; }

    public Block? FindBlock(string name) => Blocks.Find(block => block.Name == name);

    public bool HasBlock(string name) => FindBlock(name) is not null;

    /// <summary>Runs a block up to its first wait. False if there is none of that name or it is already running.</summary>
    public bool ExecuteBlock(string name, Action? onComplete = null)
    {
        if (FindBlock(name) is { } block)
            return block.Execute(onComplete);
        Log.Error($"{Name} has no block \"{name}\".");
        return false;
    }

    public virtual void StopAllBlocks() => Blocks.ForEach(block => block.Stop());

    public Variable<T>? FindVariable<T>(string key)
        where T : IComparable => Variables.OfType<Variable<T>>().FirstOrDefault(variable => variable.Key == key);

    /// <summary>A flowchart that does not declare the variable has no use for it, and ignores the call.</summary>
    public void SetStringVariable(string key, string value) => FindVariable<string>(key)?.Value = value;

    public abstract string Localize(string key);

    public abstract Character? FindCharacter(string name);

    public abstract SayDialog? SayDialogFor(Character? character);

    /// <summary>The command that a script's "Speaker: text" stands for.</summary>
    public abstract SayCommand CommandFor(Character speaker);

    /// <summary>Reads a script's value of a type that only the game knows; none if it names nothing.</summary>
    public virtual object? ReadValue(Type type, IReadOnlyList<string> words) => null;

    protected override void OnDestroyed() => StopAllBlocks();
}
