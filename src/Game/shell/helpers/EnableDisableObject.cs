namespace Sprillholm;

/// <summary>Lets buttons and animation events switch an object and play its sounds.</summary>
public sealed class EnableDisableObject : Component
{
    public SceneObject? objectToChange;
    public string openSFX = "";
    public string closeSFX = "";

    public void EnableGO() => objectToChange?.Active = true;

    public void DisableGO() => objectToChange?.Active = false;

    public void EnterSound() => Play(openSFX);

    public void ExitSound() => Play(closeSFX);

    static void Play(string sound)
    {
        if (sound != "")
            Tarvel.AudioManager.PlaySoundOneShotByName(sound);
    }
}
