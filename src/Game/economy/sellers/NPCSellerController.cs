namespace Sprillholm;

/// <summary>A travelling seller's figure at its stall.</summary>
public class NPCSellerController : Component, IPortraitSitter
{
    public string npcId = "";
    public Animator characterAnimator = null!;
    public SceneObject notificationTarget = null!;
    public Vector2 portraitOffset;
    public float portraitCameraOrthographicSize = 5;

    public string ID => npcId;
    public Vector2 PortraitOffset => portraitOffset;
    public float PortraitCamSize => portraitCameraOrthographicSize;

    public void CallAnimation(string state) => characterAnimator.Play(state);

    public void IgnorePostprocess(bool ignore) =>
        characterAnimator.Object.SetLayerOfTree(ignore ? CharacterPortraitCamera.SpeakerLayer : 0);
}
