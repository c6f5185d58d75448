/*
 * Keeps the pet's mood and lets strokes raise it. StartPetting opens a stroke, Stroke adds up its
 * time, and after a second CheerUp raises the mood by one step, pays reward points and ends the
 * stroke. SetMood saves a changed mood but shows nothing; DisplayCurrentEmotion tells the animator
 * and the listeners, so it has to follow.
 */
namespace Sprillholm;

public sealed partial class BigPetController
{
    const string PurrSound = "SFX_PetCare";
    const float SecondsPerMood = 1;
    const int PointsPerMood = 15;

    public Particles hearts = null!;
    public SceneObject pettingHand = null!;

    bool areCareInputsEnabled;
    float pettingTimer;

    /// <summary>Raised when petting has raised its mood.</summary>
    public event SimpleDelegate? OnPetFinished;

    bool IsHappy => Data.currentEmotion == BigPetEmotion.Happy;

    /// <summary>While on, a drag pets it rather than carrying it.</summary>
    public void ToggleCareInputs(bool status) => areCareInputsEnabled = status;

    public void CheckEmotionDecay()
    {
        SetMood(Data.MoodAt(NTimeManager.CurrentTime));
        DisplayCurrentEmotion();
    }

    /// <summary>
    /// Until the tutorial is finished the mood is put back to Neutral here, whatever it was.
    /// </summary>
    public void DisplayCurrentEmotion()
    {
        if (!BigPetsManager.TutorialFinished)
            SetMood(BigPetEmotion.Neutral);
        Animator.Set(BigPetAnimator.Emotion, (int)Data.currentEmotion);
        OnPetEmotionLoaded?.Invoke((int)Data.currentEmotion);
    }

    void SetMood(BigPetEmotion mood)
    {
        if (mood == Data.currentEmotion)
            return;
        Data.currentEmotion = mood;
        BigPetsManager.SavePet(Data);
    }

    void StartPetting(PointerEvent pointer)
    {
        if (IsHappy)
        {
            Animator.Fire(BigPetAnimator.Annoy);
            return;
        }
        Tarvel.AudioManager.PlaySoundWithLoopByName(PurrSound, forceAdditive: true);
        pettingTimer = 0;
        (pettingHand.Active, pettingHand.Position) = (true, pointer.WorldPosition);
        Animator.Set(BigPetAnimator.IsPetting, true);
    }

    // Runs only in frames in which the pointer moves, so a resting hand earns nothing.
    void Stroke(PointerEvent pointer)
    {
        if (IsHappy)
        {
            StopPetting();
            return;
        }
        pettingHand.Position = pointer.WorldPosition;
        pettingTimer += Frame.Delta;
        if (pettingTimer >= SecondsPerMood)
            CheerUp();
    }

    void CheerUp()
    {
        hearts.Play();
        pettingTimer = 0;
        // Set before SetMood, which saves Data, so that the new time is saved with the mood.
        Data.TimeSinceLastPet = NTimeManager.CurrentTime;
        // Stroke turns a happy pet away first, so this step cannot pass Happy. From Sad to Happy
        // takes two rises, worth 15 points each.
        SetMood(Data.currentEmotion + 1);
        DisplayCurrentEmotion();
        VillageSceneManagers.BigPets.AddRewardProgress(PointsPerMood);
        StopPetting();
        OnPetFinished?.Invoke();
        SprillAnalytics.Send("BigPet_MoodChanged", new() { ["New_Mood"] = $"{Data.currentEmotion}" });
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_PetMoodChange");
    }

    /// <summary>
    /// Also reached with no purr playing: StartPetting leaves early for a happy pet, and a Stroke
    /// after it still comes here. Hence the check.
    /// </summary>
    void StopPetting()
    {
        if (Tarvel.AudioManager.IsLooping(PurrSound))
            Tarvel.AudioManager.StopCurrentAudioPlaying(PurrSound);
        pettingHand.Active = false;
        Animator.Set(BigPetAnimator.IsPetting, false);
    }
}
