namespace Sprillholm;

/// <summary>A typewriter that remembers a line as "typing" until it has been both shown and dismissed.</summary>
public sealed class TarvelTypewriterPlayer : Typewriter
{
    public bool TypewriterStarted { get; private set; }
    public bool TypewriterFinished { get; private set; } = true;

    /// <summary>Unlike the plain typewriter's, it stays set until <see cref="ResetTypewriter"/>.</summary>
    public new bool IsTyping { get; private set; }

    public void OnStartTypewriter() => (TypewriterStarted, TypewriterFinished, IsTyping) = (true, false, true);

    public void ResetTypewriter() => (TypewriterStarted, IsTyping) = (false, false);

    protected override void OnCreated() => Finished.Add(() => TypewriterFinished = true);
}
