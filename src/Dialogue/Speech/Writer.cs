namespace Sprillholm.Dialogue;

public enum WriterState
{
    Invalid,
    Start,
    Pause,
    Resume,
    End,
}

/// <summary>Types a line out and waits for the player: one tap shows the rest of it, the next lets it go.</summary>
public class Writer : Component
{
    /// <summary>Letters a second; 0 shows the line at once.</summary>
    public float writingSpeed = 48;
    public Typewriter typewriter = null!;
    public WriterAudio? audio;

    protected bool inputFlag;

    public static event Action<Writer>? InputReceived;
    public static event Action<Writer, WriterState>? StateChanged;

    public bool IsWriting { get; private set; }

    /// <summary>Counts the abandoned lines, so that their routines know to stop.</summary>
    public int Resets { get; private set; }

    /// <summary>A tap made before the wait began does not count towards it.</summary>
    public bool isWaitingForInput
    {
        get;
        protected set
        {
            inputFlag &= field == value;
            field = value;
        }
    }

    public IEnumerable<Wait> Write(SayDialogEventArgs line)
    {
        var resets = Resets;
        Wait Until(Func<bool> done) => Wait.Until(() => Resets != resets || done());

        (IsWriting, inputFlag, isWaitingForInput) = (true, false, false);
        StateChanged?.Invoke(this, WriterState.Start);
        audio?.Voice(line.VoiceOverClip, line.StopVoiceover);
        var label = typewriter.Label;
        var (kept, shown) = line.ClearPrevious ? ("", 0) : (label.Text, label.LetterCount);
        Reveal(kept + line.TextToWrite.TrimEnd('\n'), shown);
        yield return Until(() => !typewriter.IsTyping);
        if (line.WaitForInput && Resets == resets)
        {
            isWaitingForInput = true;
            StateChanged?.Invoke(this, WriterState.Pause);
            yield return Until(() => inputFlag);
            StateChanged?.Invoke(this, WriterState.Resume);
        }
        yield return Until(() => !line.WaitForVO || audio is not { IsSpeaking: true });
        if (Resets != resets)
            yield break;
        End();
        line.OnComplete?.Invoke();
    }

    /// <summary>The player tapped the dialog.</summary>
    public virtual void OnNextLineEvent()
    {
        inputFlag = true;
        typewriter.Skip();
        NotifyInput();
    }

    public void NotifyInput() => InputReceived?.Invoke(this);

    /// <summary>Abandons the line without running its completion.</summary>
    public void Reset()
    {
        Resets++;
        if (!IsWriting)
            return;
        typewriter.Stop();
        End();
    }

    protected virtual void Reveal(string text, int alreadyShown)
    {
        typewriter.LettersPerSecond = writingSpeed;
        typewriter.Type(text, alreadyShown);
        if (writingSpeed <= 0)
            typewriter.Skip();
    }

    protected virtual void End()
    {
        (IsWriting, isWaitingForInput) = (false, false);
        StateChanged?.Invoke(this, WriterState.End);
    }

    protected override void OnCreated()
    {
        typewriter.Finished.Add(() => isWaitingForInput = IsWriting);
        if (audio is not null)
            typewriter.LetterShown.Add(audio.Tick);
    }

    protected override void OnDisabled() => Reset();
}
