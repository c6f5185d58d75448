namespace Sprillholm;

/// <summary>A writer that hands each line over whole and leaves the pacing to its typewriter label.</summary>
public sealed class TarvelTAnimWriter : Writer
{
    public TarvelTypewriterPlayer textAnimator = null!;

    public override void OnNextLineEvent()
    {
        inputFlag = true;
        if (textAnimator.IsTyping)
            NotifyInput();
    }

    public void OnWriterInput(Writer writer)
    {
        if (textAnimator.TypewriterFinished)
            textAnimator.ResetTypewriter();
        else
            textAnimator.Skip();
    }

    protected override void Reveal(string text, int alreadyShown) => textAnimator.Type(text, alreadyShown);

    // A line that ends without a tap must not make the next one wait for it.
    protected override void End()
    {
        textAnimator.ResetTypewriter();
        base.End();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        writingSpeed = 0;
        InputReceived += OnWriterInput;
    }

    protected override void OnDestroyed() => InputReceived -= OnWriterInput;
}
