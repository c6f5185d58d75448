/*
 * Three popups are built here through Modal.Create, which hands the new popup to a function that
 * returns its contents. That function also stores parts in the popup's fields and binds buttons to
 * its methods, so layout and wiring happen in one pass. Volume, Switch and Language make the rows
 * that repeat.
 */
namespace Sprillholm;

/// <summary>Builds the settings and the small screens behind them.</summary>
static class SettingsScreens
{
    /// <summary>
    /// The parts stored in popup fields are those SettingsPopup.OnCreated later sets or hides; a
    /// new conditional row needs the same treatment. The account button instead carries its own
    /// DisableIfMinor. The two switches also differ: the notification one has a ToggleNotifications
    /// component for its stored state and uses the popup only for its look, while the vibration one
    /// is stored by the popup itself.
    /// </summary>
    [Resource("Popups/SettingsPopup")]
    static SettingsPopup Settings() =>
        Modal.Create<SettingsPopup>(
            1380,
            popup =>
                [
                    Ui.Title("Settings_Title"),
                    Ui.Row(
                            Ui.Well(
                                    Volume("Settings_Music", new(ACollectionGroup.MUSIC, "icons/music")),
                                    Volume("Settings_Sounds", new(ACollectionGroup.SFX, "icons/sound")),
                                    Switch(
                                        "Settings_Notifications",
                                        "icons/bell",
                                        popup.notificationsToggle = new BeeSwitch().With(new ToggleNotifications()),
                                        popup.ToggleNotifications
                                    ),
                                    popup.hapticsRow = Switch(
                                        "Settings_Vibration",
                                        "icons/vibration",
                                        popup.hapticsToggle = new(),
                                        popup.ToggleHaptics
                                    )
                                )
                                .Spaced(48)
                                .Padded(new(36, 0))
                                .Sized(0, 460),
                            Ui.Column(
                                    Ui.Button(
                                            "Settings_Language",
                                            popup.ShowLanguageSelect,
                                            Theme.Teal,
                                            "icons/language"
                                        )
                                        .Wide(),
                                    Ui.Button("Account_Title", popup.OpenAccount, Theme.Leaf, "icons/cloud")
                                        .Named("AccountButton")
                                        .Wide()
                                        .With(new DisableIfMinor()),
                                    Ui.Button("Settings_Support", popup.OpenSupportPopup, Theme.Blue, "icons/mail")
                                        .Wide(),
                                    Ui.Button("Settings_Code", popup.OpenPasswordPopup, Theme.Lilac, "icons/key")
                                        .Wide(),
                                    popup.safeboxBtn = Ui.Button(
                                            "Settings_Safebox",
                                            popup.OpenSafebox,
                                            Theme.Wood,
                                            "icons/chest"
                                        )
                                        .Wide()
                                )
                                .Spaced(36)
                                .Sized(470, 0)
                        )
                        .Spaced(40),
                    Ui.Row(
                            Ui.TileButton("icons/chat", "Settings_Chat", Theme.Lilac, popup.SendToChat),
                            Ui.TileButton("icons/camera", "Settings_Photos", Theme.Rose, popup.SendToPhotoFeed),
                            Ui.TileButton("icons/news", "Settings_News", Theme.Sun, popup.SendToNewsFeed),
                            Ui.TileButton("icons/book", "Settings_Faq", Theme.Leaf, popup.SendToFAQ)
                        )
                        .Spaced(64)
                        .Padded(new(0, 8, 0, 28)),
                    Ui.Row(
                            Ui.Link("Settings_Privacy", popup.OpenPrivacy),
                            popup.privacyOptionsBtn = Ui.Link("Settings_PrivacyOptions", popup.OpenGDPRPopup),
                            popup.doNotSellBtn = Ui.Link("Settings_DoNotSell", popup.OpenCcpaPopup),
                            Ui.Spacer(),
                            Ui.Text(size: Theme.SmallSize)
                                .Named("Version")
                                .Coloured(Theme.SoftInk)
                                .With(new VersionLabel())
                        )
                        .Spaced(44),
                ]
        );

    /// <summary>
    /// Zip pairs codes with names by position and stops at the shorter list, so both lists must
    /// keep the same order; a name without a code gets no button.
    /// </summary>
    [Resource("Popups/LanguageSelectorPopup")]
    static ModalWithClosePopup Languages() =>
        Modal.Create<ModalWithClosePopup>(
            720,
            popup =>
                [
                    Ui.Title("Settings_Language"),
                    Ui.Well(
                            Localization.Instance.LanguageCodes.Zip(
                                Localization.Instance.LocalizedLanguageNames,
                                Language
                            )
                        )
                        .Spaced(28)
                        .Padded(new(36)),
                    popup._acceptButton = Ui.Accept(),
                ]
        );

    // A code is one word, and a tester's cheat may have a few values after it; the answer that takes its place in the
    // field is a short line.
    const int LongestCode = 100;

    /// <summary>
    /// The popup and the code controller share one accept button, and SettingsPopup opens this
    /// screen with no accept action of its own, leaving the press to the controller.
    /// </summary>
    [Resource("Popups/PasswordPopup")]
    static ModalWithClosePopup Password()
    {
        // Created ahead of the popup because the contents below fill its input field and button;
        // it is attached to the popup at the end.
        var codes = new SprillPasswordController();
        return Modal
            .Create<ModalWithClosePopup>(
                920,
                popup =>
                    [
                        Ui.Title("Settings_Code"),
                        Ui.Icon("icons/gift", 160),
                        popup._message = Ui.Paragraph("Settings_CodeMessage"),
                        codes._inputField = Ui.Field("Settings_CodeHint", LongestCode).Named("Code"),
                        popup._acceptButton = codes._acceptButton = Ui.Accept(),
                    ]
            )
            .With(codes);
    }

    /// <summary>
    /// Makes one volume row: the bar's own icon, a caption and the bar. The fixed caption width
    /// lets the bars of both rows start at the same place.
    /// </summary>
    static Flow Volume(string key, VolumeBar bar)
    {
        // The bar draws its level only on construction, so each change must ask for it again. At
        // zero, for example, "icons/music" becomes "icons/music-off" and the ladybug falls asleep.
        // The new value is ignored here because ShowLevel reads it from the bar.
        bar.Changed.Add(_ => bar.ShowLevel());
        return Ui.Row(bar.Icon, Ui.Text(key).Sized(140, 48).Aligned(Anchor.Left), bar);
    }

    /// <summary>
    /// Makes one switch row, with the spacer pushing the switch to the far end. The handler gets
    /// the new state and has to redraw the bee, since the row does not. The switch is named after
    /// its key, such as "Settings_VibrationSwitch".
    /// </summary>
    static Flow Switch(string key, string icon, BeeSwitch toggle, Action<bool> changed)
    {
        toggle.Changed.Add(changed);
        return Ui.Row(Ui.Icon(icon), Ui.Text(key), Ui.Spacer(), toggle.Named($"{key}Switch"));
    }

    /// <summary>
    /// Makes the button for one language. The codes may be several, separated by commas, and the
    /// first is the one selected: "en,en-GB" gives "en", and a single code is used whole.
    /// </summary>
    static ThemedButton Language(string codes, string name)
    {
        // Built without a caption key, because the name is already the text to show and must not
        // be looked up as a translation.
        var button = Ui.Button(null, icon: "icons/tick").Named(name).Wide();
        button.Caption.Text = name;
        // Adds the LanguageButton to the button's own object and subscribes its OnTap in one step.
        // The component gets the face and the tick so that it can recolour the one and show the
        // other when its language is chosen.
        button.Clicked.Add(
            button
                .Object.Add(
                    new LanguageButton
                    {
                        language = codes.Split(',')[0],
                        flag = button.Face,
                        tick = button.Icon,
                    }
                )
                .OnTap
        );
        return button;
    }
}
