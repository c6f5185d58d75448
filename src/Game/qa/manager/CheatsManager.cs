using System.Text.Json;

namespace Sprillholm;

/// <summary>Counts the cheats redeemed on this device, derives the QA mode from them and places the QA button.</summary>
public sealed partial class CheatsManager : TarvelToolManager
{
    public const string PopupName = "CheatsPopup";
    public const string UsesKey = "CEMS";
    public const string MenuKey = "QA_MENU";
    public const string RegisteredKey = "dUIToServer";

    static Dictionary<string, int> cheats = [];

    /// <summary>Where the QA button goes. It belongs to a scene, so between scenes there is none.</summary>
    public SceneObject? MenuToShow;
    public Func<SceneObject> templateToShow = QaButton;

    SceneObject? menu;

    public delegate void NotifyCheatSystem(string message);

    public static event NotifyCheatSystem? OnResultNotifyCheatSystem;

    public static bool IsQaMode => cheats.ContainsKey(QaSettings.Current.code);

    public static int GetCheatUses(string name) => cheats.GetValueOrDefault(name);

    /// <summary>Whether this is a tester's device that is registered at the QA server.</summary>
    public static bool CheckSubscribeMe(out Dictionary<string, int> cheats)
    {
        cheats = StoredUses();
        return cheats.ContainsKey(QaSettings.Current.code) && Preferences.GetInt(RegisteredKey) == 1;
    }

    public static void TriggerResultNotification(string message) => OnResultNotifyCheatSystem?.Invoke(message);

    /// <summary>Runs at launch and again whenever the first scene is reloaded.</summary>
    public override void Init()
    {
        UseMenu(MenuToShow);
        cheats = StoredUses();
        if (IsQaMode)
            StartSnapshots();
        else
            SnapshotFiles.DeleteOurs();
    }

    /// <summary>Takes a scene's place for the QA button, and shows the button there if the tester asked for it.</summary>
    public void UseMenu(SceneObject? place)
    {
        MenuToShow = place;
        if (!menu.Exists() && Preferences.GetString(MenuKey) == Engine.Device.Id)
            ShowButtonInMenu();
    }

    public void ShowButtonInMenu()
    {
        if (!MenuToShow.Exists())
            return;
        menu = templateToShow().Spawn(MenuToShow);
        menu.Children[0].Get<Button>().Clicked.Add(OpenCheatsMenu);
    }

    public void HideButtonMenu() => menu?.Destroy();

    public void OpenCheatsMenu()
    {
        var popups = Tarvel.PopUp;
        if (popups.IsScreenOnTop(PopupName))
            return;
        var popup = popups.Require<ModalWithClosePopup>(PopupName);
        popup.SetOnAccept(popups.PopNavigationItem);
        popup.SetonClose(popups.PopNavigationItem);
        popups.PushNavigationItem(popup);
    }

    public void AddCheatUses(string name)
    {
        cheats[name] = GetCheatUses(name) + 1;
        Preferences.SetString(UsesKey, JsonSerializer.Serialize(cheats));
        if (IsQaMode && SHDB is null)
            StartSnapshots();
    }

    static Dictionary<string, int> StoredUses()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(Preferences.GetString(UsesKey, "{}")) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The count of redeemed cheats is unreadable: {error.Message}");
            return [];
        }
    }

    static SceneObject QaButton() =>
        new SceneObject("QaMenu")
            .Stretched()
            .Containing(Ui.IconButton("icons/hammer", colour: Theme.Lilac).Named("QaButton").Pinned(Anchor.Left, 62));
}
