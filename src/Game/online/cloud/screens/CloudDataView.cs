/*
 * Shows the player's account, the state of the slot and the tracked values, and passes the buttons
 * on to CloudManager, CloudBackendManager and GameServicesManager. Between OnEnabled and
 * OnDisabled it listens to static events: a sign-in starts a download, later events redraw the
 * page, and a conflict opens CloudDifferenceManager. The rows are rebuilt from LocalData after its
 * values have been reloaded.
 */
namespace TarvelFramework.TarvelBackend.Cloud.CloudView;

/// <summary>The signed-in page of the account panel. It sits on the panel itself, so as to hear a sign-in made on another page.</summary>
public sealed class CloudDataView : Component
{
    public AuthViewController authViewController = null!;
    public CloudDifferenceManager cloudDifferenceManager = null!;
    public Label userID = null!;
    public Label slotNote = null!;
    public ScenePart content = null!;
    public Button uploadSave = null!;
    public Button deleteAccount = null!;

    public void OnSignIn()
    {
        authViewController.SwitchToCloudDataView();
        CloudManager.Instance.DownloadGameServicesData();
        // Fills the page at once with what is known; OnDownloadCloudInfo runs the same method
        // again when it is raised.
        UpdateInfo();
    }

    public void OnSignOut() => userID.Text = "Unauthorized";

    public void UpdateInfo()
    {
        userID.Text = CloudBackendManager.backendUser is { Email: not "" } user
            ? user.Email
            : Localization.Get("Account_Guest");
        // Both buttons act on the slot, so they follow the game services sign-in and not the
        // backend account: a player can have an email shown above and still find them disabled.
        var hasSlot = uploadSave.Interactable = deleteAccount.Interactable = GameServicesManager.IsAuthenticated();
        slotNote.Localized(hasSlot ? "Cloud_HasSlot" : "Cloud_NoSlot").Coloured(Theme.SoftInk);
        ShowCurrentItems();
    }

    public void ShowCurrentItems()
    {
        LocalData.Instance.ReloadData();
        // AddRows only appends, so without this each refresh would repeat the whole list below the
        // old one.
        content.Object.DestroyChildren();
        ItemDifferenceView.AddRows(content, LocalData.Instance.localDatas);
    }

    public void ShowDifferenceManager(CloudData cloudData)
    {
        // The copy has to be handed over first, since ShowConflictsResolver reads its rows from
        // this field.
        cloudDifferenceManager.cloudData = cloudData;
        cloudDifferenceManager.ShowConflictsResolver();
    }

    public void UploadSave() => CloudManager.Instance.UploadLocalSave();

    public void OnLogoutButton()
    {
        CloudBackendManager.Instance.SignOut();
        CloudManager.Instance.SaveChecked = false;
        authViewController.SwitchToSignUpScreen();
    }

    /// <summary>Deletes the slot; the account stays.</summary>
    public void RemoveAccount() => GameServicesManager.DeleteGameData();

    protected override void OnEnabled()
    {
        if (CloudBackendManager.IsEnabled())
        {
            CloudBackendManager.AuthOnSignIn += OnSignIn;
            CloudBackendManager.AuthOnSignOut += OnSignOut;
        }
        CloudManager.OnUploadSuccess += OnUploaded;
        CloudManager.OnUploadDenied += OnUploadRefused;
        CloudManager.OnDownloadCloudInfo += UpdateInfo;
        CloudManager.OnCloudManagerSignIn += ShowCurrentItems;
        CloudManager.OnConflictResolver += ShowDifferenceManager;
        CloudDifferenceManager.OnUpdateSave += ShowCurrentItems;
        if (CloudUtils.IsUserAlreadyLogged())
            ResumeSession();
    }

    protected override void OnDisabled()
    {
        // The events are static and would keep calling a disabled panel if a handler stayed. The
        // first two may never have been added, but removing an absent handler does nothing.
        CloudBackendManager.AuthOnSignIn -= OnSignIn;
        CloudBackendManager.AuthOnSignOut -= OnSignOut;
        CloudManager.OnUploadSuccess -= OnUploaded;
        CloudManager.OnUploadDenied -= OnUploadRefused;
        CloudManager.OnDownloadCloudInfo -= UpdateInfo;
        CloudManager.OnCloudManagerSignIn -= ShowCurrentItems;
        CloudManager.OnConflictResolver -= ShowDifferenceManager;
        CloudDifferenceManager.OnUpdateSave -= ShowCurrentItems;
    }

    // A sign-in kept from the last run was reported before this panel existed, and no upload is allowed without a read.
    void ResumeSession()
    {
        var cloud = CloudManager.Instance;
        UpdateInfo();
        // A conflict found before this panel subscribed has already raised its event, so the
        // waiting choice is opened directly.
        if (cloud.AwaitsChoice)
            ShowDifferenceManager(cloud.cloudData);
        cloud.GetCurrentUser();
    }

    // The note under the buttons tells how the upload went, where the player is looking.
    void OnUploaded()
    {
        // Must come before Tell: UpdateInfo writes the slot's state into the same note and would
        // otherwise replace the message about the upload.
        UpdateInfo();
        Tell("Cloud_Uploaded", Theme.Moss, "SFX_AD_Claimed");
    }

    void OnUploadRefused() => Tell("Cloud_UploadRefused", Theme.Complaint, "SFX_Denied");

    void Tell(string key, Colour colour, string sound)
    {
        slotNote.Localized(key).Coloured(colour);
        slotNote.Object.PunchScale(0.15f, 0.4f);
        Tarvel.AudioManager.PlaySoundOneShotByName(sound);
    }
}
