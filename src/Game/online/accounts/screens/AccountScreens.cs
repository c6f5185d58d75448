/*
 * Assembles the account panel in code and wires each control to the view that handles it. Create
 * makes the panel with the sign-up, sign-in and cloud pages, all hidden, and lays the hidden
 * conflict screen over them; AuthViewController later decides which page shows. The small helpers
 * at the end create a control, store it in the view's field and return it for the layout. The
 * views rely on these fields being filled here.
 */
namespace Sprillholm;

/// <summary>Builds the account panel: its three pages, and the choice between two saves that may cover it.</summary>
static class AccountScreens
{
    /// <summary>
    /// Shared by the three pages through Page, so the side column keeps its width when the player
    /// switches between them.
    /// </summary>
    const float SideWidth = 440;

    [Resource($"Popups/{AuthViewController.Name}")]
    static AuthViewController Create()
    {
        // Both objects are made before the panel, as the cloud page's buttons bind to methods of
        // the view and the conflict screen is built around this same manager.
        var cloud = new CloudDataView { cloudDifferenceManager = new() };
        // The pages receive the panel as popup, because cloud.authViewController is assigned only
        // when Create returns.
        cloud.authViewController = Modal.Create<AuthViewController>(
            1360,
            popup =>
                [
                    Ui.Title("Account_Title"),
                    popup.registerView = SignUp(new(), popup).Named("SignUp").Wide().Hidden(),
                    popup.signInView = SignIn(new(), popup).Named("SignIn").Wide().Hidden(),
                    popup.cloudDataView = Cloud(cloud).Named("Cloud").Wide().Hidden(),
                    Ui.Note("Account_IsLocal"),
                ]
        );
        // The conflict screen is a child of the panel and not of a page, so it does not depend on
        // which page is active.
        return cloud.authViewController.With(cloud).Containing(Conflict(cloud.cloudDifferenceManager));
    }

    /// <summary>
    /// The arguments are evaluated before With attaches the view, so the fields that RegisterView
    /// reads when it is enabled are already set by then. SignIn relies on the same order.
    /// </summary>
    static Flow SignUp(RegisterView view, AuthViewController panel) =>
        Page(
                Ui.Well(
                    Ui.Heading("Account_SignUpHeading"),
                    view.displayNameField = Ui.Field("Account_Name", 30).Named("Name"),
                    Email(view),
                    Password(view),
                    Complaints(view),
                    view.createAccountButton = Ui.Accept("Account_Create", view.OnCreateAccountButton).Named("Create")
                ),
                Ui.Icon("icons/cloud", 170),
                Ui.Note("Account_Pitch"),
                view.rrssButtons = Google(view),
                Ui.Link("Account_HaveOne", panel.SwitchToSignInScreen).Named("ToSignIn")
            )
            .With(view);

    static Flow SignIn(LoginView view, AuthViewController panel)
    {
        var recover = view.recoverPassButton = Ui.Link("Account_Forgot", view.OnSentPasswordMail).Named("Forgot");
        // LoginView rewrites this label after a mail and resets it when the page opens, so the
        // link must contain a label, even an inactive one.
        view.recoverPassTxt = recover.Object.FindBelow<Label>(includeInactive: true)!;
        var form = Ui.Well(
            Ui.Heading("Account_SignInHeading"),
            Email(view),
            Password(view),
            recover,
            view.passMsg = Ui.Note("Account_MailSent").Hidden(),
            Complaints(view),
            view.loginButton = Ui.Accept("Account_SignIn", view.OnEmailAndPasswordLoginButton).Named("Login")
        );
        // Hooked up only here because Email(view), called while the form was built, is what sets
        // emailField.
        view.emailField.EditEnded.Add(view.OnEndEmailInsert);
        return Page(
                form,
                Ui.Icon("icons/key", 170),
                view.rrssButtons = Google(view),
                view.loginAsGuestButton = Ui.Button("Account_AsGuest", view.OnGuestLoginButton, Theme.Teal)
                    .Named("Guest")
                    .Wide(),
                Ui.Link("Account_NewOne", panel.SwitchToSignUpScreen).Named("ToSignUp")
            )
            .With(view);
    }

    /// <summary>
    /// Unlike the two forms, this page does not get its view attached: Create attaches
    /// CloudDataView to the panel itself. The row container is handed over empty as view.content.
    /// </summary>
    static Flow Cloud(CloudDataView view)
    {
        view.userID = Ui.Paragraph().Named("User");
        // With rich text off, what is written here shows as it stands and is not read as markup.
        view.userID.Rich = false;
        return Page(
            Ui.Well(view.userID, view.content = Rows("Values")),
            // As high as its longest words, so that the buttons stay put when it tells how an upload went.
            view.slotNote = Ui.Note().Sized(0, 100),
            view.uploadSave = Ui.Button("Cloud_Upload", view.UploadSave, Theme.Leaf, "icons/cloud-up")
                .Named("Upload")
                .Wide(),
            Ui.Button("Account_LogOut", view.OnLogoutButton, Theme.Teal, "icons/exit").Named("LogOut").Wide(),
            view.deleteAccount = Ui.Button("Cloud_Delete", view.RemoveAccount, Theme.Coral, "icons/trash", small: true)
                .Named("Delete")
                .Wide()
        );
    }

    /// <summary>
    /// Puts the cloud copy and the local copy side by side, each with its own button to keep it.
    /// Both row containers start empty and are handed to the screen. The two columns of 650 and the
    /// gap of 36 take 1336 of the sheet's 1440.
    /// </summary>
    static Panel Conflict(CloudDifferenceManager screen) =>
        new Panel(Theme.Dimmer)
            .Named("Conflict")
            .Stretched()
            .Hidden()
            .With(screen)
            .Containing(
                Ui.Sheet(
                        Ui.Title("Cloud_ConflictTitle"),
                        Ui.Paragraph("Cloud_ConflictMessage"),
                        Ui.Row(
                                Copy(
                                    "icons/cloud",
                                    "Cloud_InCloud",
                                    screen.cloudDifferenceParent = Rows("CloudValues"),
                                    Ui.Button("Cloud_KeepCloud", screen.KeepCloudSave, Theme.Blue, "icons/cloud-down")
                                        .Named("KeepCloud")
                                ),
                                Copy(
                                    "icons/house",
                                    "Cloud_Here",
                                    screen.localDifferenceParent = Rows("LocalValues"),
                                    Ui.Button("Cloud_KeepLocal", screen.KeepLocalSave, Theme.Leaf, "icons/cloud-up")
                                        .Named("KeepLocal")
                                )
                            )
                            .Spaced(36)
                            .Wide()
                    )
                    .Sized(1440, 0)
                    .At(0, -30)
            );

    static Flow Copy(string icon, string key, ScenePart rows, Button keep) =>
        Ui.Well(Ui.Row(Ui.Icon(icon), Ui.Heading(key)), rows, keep).Sized(650, 0);

    /// <summary>
    /// The side column and the gap take 440 + 40 = 480 of the row, and the main part, being wide,
    /// gets the rest.
    /// </summary>
    static Flow Page(Flow main, params IEnumerable<ScenePart> side) =>
        Ui.Row(main.Spaced(20).Padded(new(32)).Wide(), Ui.Column(side).Spaced(30).Sized(SideWidth, 0)).Spaced(40);

    static Flow Rows(string name) => Ui.Column().Named(name).Spaced(14).Wide();

    /// <summary>
    /// The assignment is also the returned value, so one call both places the control and wires it
    /// to the form. Each call makes a new control, so the two forms do not share one. Password,
    /// Complaints and the rows of Conflict work in the same way.
    /// </summary>
    static TextField Email(AccountForm form) => form.emailField = Ui.Field("Account_Email", 254).Named("Email");

    static TextField Password(AccountForm form) =>
        form.passwordField = Ui.Field("Account_Password", 128, TextKind.Password).Named("Password");

    /// <summary>
    /// The height is set even while the line is empty, so the form keeps its shape when a complaint
    /// appears.
    /// </summary>
    static Label Complaints(AccountForm form) =>
        form.errorMessage = Ui.Paragraph(size: Theme.SmallSize).Named("Error").Coloured(Theme.Complaint).Sized(0, 72);

    /// <summary>
    /// The forms store this button as rrssButtons, which CheckConnection hides while there is no
    /// connection.
    /// </summary>
    static ThemedButton Google(AccountForm form) =>
        Ui.Button("Account_Google", form.OnLoginWithGoogleButton, Theme.Blue).Named("Google").Wide();
}
