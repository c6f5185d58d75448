namespace Sprillholm.Dialogue;

/// <summary>The patter of typed letters, at the speaker's pitch, or a recorded voice in its place.</summary>
public sealed class WriterAudio(SoundSource patter, SoundSource voice) : Component
{
    const float ShortestGap = 0.07f;

    double lastTick;

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsSpeaking => voice.IsPlaying;

    public void Voice(SoundClip? clip, bool stopPrevious)
    {
        if (stopPrevious)
            voice.Stop();
        if (clip is null)
            return;
        (voice.Clip, voice.Volume) = (clip, Volume);
        voice.Play();
    }

    public void Tick(char letter)
    {
        if (IsSpeaking || !char.IsLetter(letter) || Frame.RealTime - lastTick < ShortestGap)
            return;
        lastTick = Frame.RealTime;
        // The letter bends the note a little, so that a line sounds spoken rather than typed.
        (patter.Volume, patter.Pitch) = (Volume, Pitch * (1 + letter % 5 * 0.03f));
        patter.Play();
    }
}
