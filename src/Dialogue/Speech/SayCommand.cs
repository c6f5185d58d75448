namespace Sprillholm.Dialogue;

/// <summary>The base of commands that show one line in a say dialog.</summary>
public abstract class SayCommand : Command
{
    [PlayerText]
    public string storyText = "";
    public string description = "";
    public Character? character;
    public Sprite? portrait;
    public SoundClip? voiceOverClip;
    public bool showAlways = true;
    public int showCount = 1;
    public bool extendPrevious;
    public bool fadeWhenDone = true;
    public bool waitForClick = true;
    public bool stopVoiceover = true;
    public bool waitForVO;
    public SayDialog? setSayDialog;

    protected int executionCount;
}
