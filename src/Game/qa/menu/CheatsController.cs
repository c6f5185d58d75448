/*
 * Ties the menu's dropdown, result label and QA button switch to the sections below it. Sections
 * are gathered and listened to on creation and named in the dropdown on start; from then on a
 * dropdown change swaps the active one. Results reach the label through each section's
 * onResultChanged.
 */
namespace Sprillholm;

/// <summary>The testers' cheat menu: shows one section at a time, and the result of the last cheat.</summary>
public sealed class CheatsController : Component
{
    public Dropdown sectionsDropdown = null!;
    public Label resultText = null!;
    public Toggle? ShowOnMenu;

    CheatsUISection? lastOpenedSection;
    CheatsUISection[] sections = [];

    public static Signal OnShow { get; } = new();
    public static Signal OnClose { get; } = new();

    protected override void OnCreated()
    {
        sectionsDropdown.Changed.Add(OnSectionDropdownChanged);
        // Set before the listener is added, so showing the stored state does not itself spawn or
        // destroy the button.
        ShowOnMenu?.SetQuietly(Preferences.Has(CheatsManager.MenuKey));
        ShowOnMenu?.Changed.Add(OnMenuToggleChanged);
        // Sections hide themselves in their constructor, so a search that skipped inactive objects
        // would miss them.
        sections = [.. Object.AllBelow<CheatsUISection>(includeInactive: true)];
        foreach (var section in sections)
            section.onResultChanged.Add(OnSectionResultChanged);
    }

    protected override void OnStarted()
    {
        sectionsDropdown.Options = [.. sections.Select(section => section.name)];
        if (lastOpenedSection is null)
            sectionsDropdown.Index = 0;
    }

    protected override void OnEnabled()
    {
        Log.Info("Open");
        OnShow.Raise();
    }

    protected override void OnDisabled()
    {
        Log.Info("Close");
        OnClose.Raise();
    }

    static void OnMenuToggleChanged(bool on)
    {
        if (on)
        {
            // The device id is stored because UseMenu compares it with this device's before
            // showing the button.
            Preferences.SetString(CheatsManager.MenuKey, Device.Id);
            Tarvel.CheatsManager.ShowButtonInMenu();
        }
        else
        {
            Preferences.Delete(CheatsManager.MenuKey);
            Tarvel.CheatsManager.HideButtonMenu();
        }
    }

    void OnSectionDropdownChanged(int index)
    {
        OnSectionResultChanged("");
        lastOpenedSection?.Disable();
        // The index fits because the options were built from this array in the same order.
        lastOpenedSection = sections[index];
        lastOpenedSection.Enable();
    }

    void OnSectionResultChanged(string result) => resultText.Text = $"Cheat Result: {result}";
}
