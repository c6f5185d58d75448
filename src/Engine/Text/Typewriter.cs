namespace Sprillholm.Engine;

/// <summary>Reveals the text of the label on its object letter by letter, in real time.</summary>
public class Typewriter : Component
{
    float untilNext;

    public float LettersPerSecond { get; set; } = 45;
    public bool IsTyping { get; private set; }
    public Signal<char> LetterShown { get; } = new();

    /// <summary>The whole text shows, whether it was typed out or skipped.</summary>
    public Signal Finished { get; } = new();
    public Label Label => Object.Get<Label>();

    public void Type(string text, int alreadyShown = 0)
    {
        (Label.Text, Label.VisibleLetters) = (text, alreadyShown);
        (IsTyping, untilNext) = (true, 0);
    }

    public void Skip()
    {
        if (!IsTyping)
            return;
        Stop();
        Finished.Raise();
    }

    /// <summary>Shows everything without raising <see cref="Finished"/>.</summary>
    public void Stop() => (IsTyping, Label.VisibleLetters) = (false, int.MaxValue);

    protected override void OnUpdate()
    {
        for (untilNext -= Frame.RealDelta; IsTyping && untilNext <= 0; )
        {
            if (LettersPerSecond <= 0 || Label.VisibleLetters >= Label.LetterCount)
            {
                Skip();
                return;
            }
            var letter = Label.LetterAt(Label.VisibleLetters++);
            untilNext +=
                (
                    letter is '.' or '!' or '?' ? 6
                    : letter == ',' ? 3
                    : 1
                ) / LettersPerSecond;
            LetterShown.Raise(letter);
        }
    }
}
