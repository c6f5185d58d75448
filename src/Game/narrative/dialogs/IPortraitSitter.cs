namespace Sprillholm;

/// <summary>A figure, other than a villager, that can speak in the say dialog's portrait.</summary>
public interface IPortraitSitter
{
    SceneObject Object { get; }

    /// <summary>From the figure's origin to the middle of its portrait.</summary>
    Vector2 PortraitOffset { get; }

    /// <summary>Half the height that its portrait shows.</summary>
    float PortraitCamSize { get; }

    /// <summary>Moves it to or from the layer that stays in colour, which is all that the portrait shows.</summary>
    void IgnorePostprocess(bool ignore);

    void CallAnimation(string state);
}
