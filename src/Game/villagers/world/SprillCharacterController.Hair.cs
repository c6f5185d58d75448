/*
 * Sends hair previews to the puppet and, once a style is chosen, saves it with its three colours
 * through the manager; ReloadHairStyle goes back to what Data holds.
 */
namespace Sprillholm;

public sealed partial class SprillCharacterController
{
    /// <summary>Goes back to the saved hair, undoing any preview.</summary>
    public void ReloadHairStyle()
    {
        puppet.WashHair();
        HairStyle.LoadHairStyleFromData(Data);
    }

    public void SetHairSyleFromDresser(bool uses2ColorGradient, Colour top, Colour middle, Colour bottom) =>
        HairStyle.PreviewHairStyle(uses2ColorGradient, top, middle, bottom);

    public void SetHairstyleMaterialShader(bool is2ColorGradient) =>
        HairStyle.SetHairstyleMaterialShader(is2ColorGradient);

    public void SetHairStyleToSingleColor()
    {
        puppet.WashHair();
        SaveSelectedHairStyle();
    }

    public void SaveSelectedHairStyle()
    {
        Villagers.SaveVillagerHairStyle(
            Data,
            HairStyle.HairStyle,
            HairStyle.TopColor,
            HairStyle.MiddleColor,
            HairStyle.BottomColor
        );
        // Comes after the save, which replaces Data with a copy that has the new hair.
        SprillCharacterCapture.SaveCharacterCapture(Data);
    }
}
