namespace Sprillholm;

/// <summary>A few pages of help: a title, and for each page a text key and a picture.</summary>
public sealed class InstructionsData : DataAsset
{
    public string _instructionsTitleKey = "";
    public string[] _instructionKeys = [];
    public Sprite[] _instructionSprites = [];

    public string InstructionsTitle => _instructionsTitleKey;
    public IReadOnlyList<string> InstructionKeys => _instructionKeys;
    public IReadOnlyList<Sprite> InstructionSprites => _instructionSprites;
}
