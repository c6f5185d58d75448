namespace Sprillholm;

/// <summary>The big pet in the village: it shows its mood, roams its floor, and can be tapped, carried and petted.</summary>
public sealed partial class BigPetController(BigPetPuppet figure, BigPetMovement movement)
    : Component,
        IClickHandler,
        IDragHandler
{
    // It is big enough to hide a sofa, so it keeps between the wall and what stands on the floor.
    const int RestingOrder = (FurnitureTemplate.WallOrder + FurnitureTemplate.FloorOrder) / 2;
    const int FrontOrder = 1000;

    Drawable[] drawables = [];
    float roamTimer;

    /// <summary>Raised with the mood whenever it is shown.</summary>
    public static event Action<int>? OnPetEmotionLoaded;

    public BigPetData Data { get; private set; } = null!;
    public SortingGroup Sorting { get; } =
        new() { SortingLayer = SprillLayers.placeableSortingLayer, Order = RestingOrder };
    public DressCharacter DressCharacter => figure.Dress;
    public bool IsFliped { get; private set; }

    /// <summary>None while it is in its house.</summary>
    public HouseFloorController? CurrentFloor { get; private set; }

    Animator Animator => figure.Animator;

    public void Init(BigPetData data)
    {
        UpdateData(data);
        DressCharacter.LoadPersonalization(data.dressPersonalization);
        CheckEmotionDecay();
    }

    public void UpdateData(BigPetData petData) => Data = petData;

    public void PlaceAt(Vector2 position) => Object.Position = lastValidPosition = position;

    public void SetCurrentFloor(HouseFloorController? floor) => CurrentFloor = floor;

    public void SetRotation(bool flipped)
    {
        IsFliped = flipped;
        figure.Scaled(flipped ? -1 : 1, 1);
    }

    public void Rotate() => SetRotation(!IsFliped);

    public void CancelRoaming() => movement.CancelRoaming();

    public void PlayWalkingAnim() => Animator.Set(BigPetAnimator.IsWalking, true);

    public void StopWalkingAnim() => Animator.Set(BigPetAnimator.IsWalking, false);

    /// <summary>Keeps it in colour while the village is grey, and in front of whoever stands about.</summary>
    public void IgnorePostprocess(bool ignore)
    {
        Sorting.Order = ignore ? FrontOrder : RestingOrder;
        // A tutorial that has lifted it over the interface puts it back itself.
        if (Sorting.SortingLayer != SprillLayers.overUISortingLayer)
            Sorting.SortingLayer = ignore ? SprillLayers.charactersSortingLayer : SprillLayers.placeableSortingLayer;
        foreach (var drawable in drawables)
            drawable.Object.Layer = ignore ? PostProcessManager.ColourLayer : 0;
    }

    public void ChangeName(string newName) => BigPetsManager.SavePet(Data, name: newName);

    public void ApplyDressing(DressData newDress)
    {
        DressCharacter.AddDressPersonalization(newDress);
        BigPetsManager.SavePet(Data, DressCharacter.GetCurrentPersonalization());
        figure.PunchScale(0.06f, 0.35f);
        SprillAnalytics.Send("BigPet_ChangedLook", new() { ["Name"] = newDress.DataName });
    }

    public void OpenPopup()
    {
        var popup = Tarvel.PopUp.Require<BigPetPopup>(BigPetPopup.Name);
        popup.Initialize(this);
        popup._onAcceptButton = popup._onCloseButton = Tarvel.PopUp.PopNavigationItem;
        Tarvel.PopUp.PushNavigationItem(popup);
    }

    public void OpenPopupAfterGameLoad()
    {
        GameManager.SetBigPetLoadStatus(false);
        // It welcomes the player back from a run, as the return's first event. Had a lesson the village first, the
        // player has moved on, and the screen would only come up in place of the village when the lesson's last
        // screen is left. A quick player may have tapped the pet already.
        if (GameManager.IsInitializing && Tarvel.PopUp.Top is not BigPetPopup)
            OpenPopup();
        GameManager.TryTriggerEventWhenPopupsClose();
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (!Tarvel.PopUp.IsAnyPopupOpen() && !isBeinDragged)
            OpenPopup();
    }

    public void OnDragStarted(PointerEvent pointer)
    {
        if (areCareInputsEnabled)
            StartPetting(pointer);
        else if (!Tarvel.PopUp.IsAnyPopupOpen() && BigPetsManager.TutorialFinished)
            PickUp();
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (areCareInputsEnabled)
            Stroke(pointer);
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        StopPetting();
        if (isBeinDragged)
            PutDown();
    }

    protected override void OnCreated() => drawables = [.. Object.AllBelow<Drawable>(includeInactive: true)];

    protected override void OnStarted()
    {
        if (GameManager.LoadBigPetPopupOnLoad)
            GameManager.QueueEvent(OpenPopupAfterGameLoad, overrideQueue: true);
    }

    protected override void OnUpdate()
    {
        if (isBeinDragged)
            FollowPointer();
        else if (CurrentFloor is { } floor && BigPetsManager.TutorialFinished)
        {
            if (roamTimer < 0)
            {
                TryWalk(floor);
                roamTimer = Dice.Between(5, 15);
            }
            roamTimer -= Frame.Delta;
        }
    }

    void TryWalk(HouseFloorController floor)
    {
        if (Scenes.Find<BigPetPopup>() is null && Dice.Chance(0.25f))
            movement.StartRoaming(floor, Dice.Between(2, 5), Dice.Between(0.1f, 1));
    }
}
