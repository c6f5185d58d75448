namespace Sprillholm;

/// <summary>A full screen of good news, which can photograph itself and share the picture.</summary>
public abstract class CelebrationScreen : ModalWithClosePopup
{
    /// <summary>Plays what is on the stage; the popup's own animator only fades the whole.</summary>
    public Animator animator = null!;
    public SceneObject shareButton = null!;
    public SceneObject pictureArea = null!;
    public Drawable flash = null!;

    bool takingScreenshot;
    bool holdsCounters;

    protected static CurrencyUIController Counters => VillageSceneManagers.HUD.CurrencyUIController;
    protected bool IsPosing => takingScreenshot;

    /// <summary>What must not be in the picture.</summary>
    protected abstract IEnumerable<SceneObject> Controls { get; }

    /// <summary>What shows only in the picture.</summary>
    protected virtual SceneObject? PictureFrame => null;

    public override void Open()
    {
        base.Open();
        holdsCounters = true;
        Counters.CanvasGroup.Interactable = false;
    }

    public override void Close()
    {
        base.Close();
        Leave();
    }

    public void ShareScreenshot()
    {
        if (takingScreenshot)
            return;
        if (Object.FindAbove<Canvas>() is not { } canvas)
        {
            Log.Error("CANVAS NOT FOUND");
            return;
        }
        var hidden = Controls.Append(shareButton).Where(control => control.Active).ToList();
        SetPosing(true, hidden);
        GameManager.Share.TakeScreenshot(
            pictureArea,
            canvas,
            flash,
            picture =>
            {
                GameManager.Share.SharePicture(Localization.Get("BFD_ShareText"), picture);
                SetPosing(false, hidden);
            }
        );
    }

    /// <summary>Runs once, however the screen goes: by a button, by the back key or with the whole stack.</summary>
    protected virtual void OnLeft() => Counters.CanvasGroup.Interactable = true;

    protected override void OnDestroyed()
    {
        if (Counters.Exists())
            Leave();
    }

    void Leave()
    {
        if (!holdsCounters)
            return;
        holdsCounters = false;
        OnLeft();
    }

    void SetPosing(bool posing, List<SceneObject> hidden)
    {
        takingScreenshot = posing;
        hidden.ForEach(control => control.Active = !posing);
        PictureFrame?.Active = posing;
    }
}
