/*
 * Lays out the account dialog and wires it to EmailVerificationUI, which receives the button
 * presses. The constructor makes one page for each AccountUIState it handles and files it in the
 * pages dictionary, which is handed to ui. Order matters, because widgets and ui need each other:
 * the first four pages are built while ui is still null, then ui is created from their fields and
 * labels, then the remaining pages are added, and last ui is attached to the root. Build runs all
 * this and returns only ui.
 */
using static Vantorra.Game.UiShell.Account.AccountUIState;

namespace Vantorra.Content.Screens.Account;

/// <summary>The account dialog: a page for each step of registering, logging in and deleting.</summary>
public sealed class AccountScreen
{
    private readonly Dictionary<AccountUIState, SceneObject> pages = [];
    private readonly DialogView dialog;
    /// <summary>
    /// Null until the middle of the constructor. Whatever is built earlier must reach it through a
    /// lambda, which reads the field when pressed; a method group such as ui.OnBackButtonPressed
    /// needs the object at once.
    /// </summary>
    private readonly EmailVerificationUI ui;

    private AccountScreen(SceneObject root)
    {
        dialog = root.AsDialog("Account", 780f, 540f, () => ui!.CloseEmailVerificationCanvas());

        var start = Page(NotLoggedIn, Icons.Mail, "Keep your progress safe", "Link an e-mail address, and carry on from any computer.");
        start.Buttons.Button("Log in", Palette.Blue, () => ui!.OnLoginButtonPressed());
        start.Buttons.Button("Register", Palette.Green, () => ui!.OnRegisterButtonPressed());
        AddDeleteLink(start.Body);

        var address = Page(WaitingEmail, Icons.Mail, "Your e-mail address", "We will send you a code.");
        var addressField = address.Body.Field("Address", "name@example.com").Sized(560f, 60f);

        var code = Page(WaitingCode, icon: null, "Enter the code", "We sent it to");
        var sentTo = code.Body.Label("").Tinted(Palette.Yellow).Sized(0f, 36f);
        var groups = code.Body.Row().Sized(0f, 64f);
        var left = CodeField(groups, "Code start");
        groups.Heading("-");
        var right = CodeField(groups, "Code end");

        var linked = Page(LoggedIn, Icons.User, "Your progress is saved to");
        var (savedAddress, id) = (linked.Body.Label("").Tinted(Palette.Yellow).Sized(0f, 36f), linked.Body.Caption("").Sized(0f, 26f));
        // Agreeing runs the same handler as "Log in" on the first page. Both questions are built
        // before the buttons below, whose lambdas switch them on.
        var switching = Question("Switch account?", "The other account's progress replaces what is on this computer.", "Switch", () => ui!.OnLoginButtonPressed());
        var leaving = Question("Log out?", "Your progress stays on this computer, but the address no longer leads to it.", "Yes, log out", () => ui!.OnLogOutButtonPressed());
        linked.Buttons.Button("Switch account", Palette.Blue, () => switching.SetActive(true)).Sized(280f, 68f);
        linked.Buttons.Button("Log out", Palette.Orange, () => leaving.SetActive(true));
        AddDeleteLink(linked.Body);

        // Form runs inside this initializer, after the input fields were added, so each status
        // line comes below them. The field ui is still null at that point, hence the lambdas.
        ui = new EmailVerificationUI
        {
            Pages = pages,
            LogOutAreYouSurePanel = leaving,
            SwitchAccountAreYouSurePanel = switching,
            EmailForm = Form(address, "Send code", () => ui!.OnSendEmailButtonPressed()),
            CodeForm = Form(code, "Confirm", () => ui!.OnSendCodeButtonPressed()),
            EmailInputField = addressField,
            CodeInputFieldLeft = left,
            CodeInputFieldRight = right,
            EmailSentToText = sentTo,
            PlayfabIdText = id,
            SavedEmailAddressText = savedAddress,
        };

        // From here on ui is set and its methods can be bound directly. These pages go into the
        // dictionary that ui was given above, before ui is added to the root.
        Page(WaitingForPlayfabCheck, icon: null, "Connecting").Body.Spinner();
        Page(Offline, Icons.Warning, "You are offline", "The server cannot be reached. Your progress is safe on this computer.")
            .Buttons.Button("Try again", Palette.Blue, ui.ResetEmailVerificationUI);
        AddDeletion(root);
        root.Add(ui);
    }

    /// <summary>Makes an object the dialog. It opens when that is switched on, and asks to be closed through <c>OnClosed</c>.</summary>
    public static EmailVerificationUI Build(SceneObject root) => new AccountScreen(root).ui;

    private static InputField CodeField(LineLayout row, string name)
    {
        var field = row.Field(name, "000", EmailVerificationUI.CodeGroupLength).Sized(130f, 60f);
        // Lets in only 0 to 9; char.IsDigit would also take digits of other scripts.
        field.Accepts = char.IsAsciiDigit;
        return field;
    }

    private void AddDeleteLink(LineLayout body) => body.TextButton("Delete account", () => ui.SetAccountUIState(DeleteAccountConfirmation1));

    /// <summary>
    /// Must run after ui is set, since it binds ui's methods directly and passes ui to
    /// DeleteAccount.
    /// </summary>
    private void AddDeletion(SceneObject root)
    {
        var first = Page(DeleteAccountConfirmation1, Icons.Warning, "Delete your account?", "All stars, cars, coins and gems are lost, here and on the server.");
        first.Buttons.Button("Keep it", Palette.Green, ui.CloseEmailVerificationCanvas);
        first.Buttons.Button("Delete", Palette.Red, () => ui.SetAccountUIState(DeleteAccountConfirmation2));

        var last = Page(DeleteAccountConfirmation2, Icons.Skull, "This cannot be undone", "Hold the button for five seconds.");
        var bar = last.Body.Box("Progress").Sized(460f, 28f).Bar(Palette.Red).Fill();
        // Needs the bar from the line before, and the hold button below binds to its methods, so
        // these steps cannot change places.
        var deletion = root.Add(new DeleteAccount { AccountScreen = ui, FinalDeletionProgressSlider = bar });
        last.Buttons.Button("Keep it", Palette.Green, ui.CloseEmailVerificationCanvas);
        // Has no click action: pressing starts and releasing ends the hold, both handled by
        // deletion. The five seconds in the text above are only words here; nothing in this method
        // measures them.
        var hold = last.Buttons.Button("Hold to delete", Palette.Red).Sized(280f, 68f);
        hold.PointerDown.Bind(deletion.OnFinalDeleteConfirmationButtonPressedDown);
        hold.PointerUp.Bind(deletion.OnFinalDeleteConfirmationButtonReleased);

        Page(AccountDeletionInProgress, icon: null, "Deleting your account").Body.Spinner();
        Page(AccountDeletionFailed, Icons.Warning, "Nothing was deleted", "The server could not be reached. Try again later.")
            .Buttons.Button("OK", Palette.Blue, ui.OnBackButtonPressed);
    }

    /// <summary>
    /// Adds icon, heading and explanation from the top down; what the caller adds to Body follows
    /// them. A null icon or explanation takes up no row.
    /// </summary>
    private PageView Page(AccountUIState state, Sprite? icon, string heading, string? explanation = null)
    {
        var page = dialog.Window.Box($"{state}").Fill(32f, 52f, 32f, 30f);
        // A second page for the same state would replace the first in the dictionary without an
        // error.
        pages[state] = page.Object;
        // The 78 kept free at the bottom holds the button row of 68 and a gap of 10.
        var body = page.Column(10f).Fill(0f, 0f, 0f, 78f);
        if (icon is not null)
            body.Icon(icon, 76f);
        body.Heading(heading);
        if (explanation is not null)
            body.Paragraph(explanation);
        return new PageView(body, page.Row(18f).Along(Anchor.Bottom, 68f));
    }

    /// <summary>
    /// Puts a status line and the buttons "Back" and action on a page. The label and the paragraph
    /// fill the same status box, so only one of them should have text at a time.
    /// </summary>
    private AccountForm Form(PageView page, string action, Action send)
    {
        var status = page.Body.Box("Status").Sized(0f, 34f);
        page.Buttons.Button("Back", Palette.Steel, () => ui.OnBackButtonPressed());
        return new AccountForm(
            page.Buttons.Button(action, Palette.Green, send), status.Label("").Tinted(Palette.Yellow).Fill(), status.Paragraph("").Fill());
    }

    private SceneObject Question(string title, string explanation, string answer, Action agree)
    {
        // A dialog of its own inside the account dialog, hidden until a button switches it on.
        // Cancel hides it here, while the other button only runs agree; ui is given the panel too.
        var root = dialog.Root.AddChild(title);
        var question = root.AsDialog(title, 640f, 320f);
        question.Body.Paragraph(explanation).Fill();
        question.Buttons.Button("Cancel", Palette.Steel, () => root.SetActive(false));
        question.Buttons.Button(answer, Palette.Orange, agree).Sized(250f, 68f);
        root.SetActive(false);
        return root;
    }

    private sealed record PageView(LineLayout Body, LineLayout Buttons);
}
