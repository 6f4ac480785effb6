/*
 * Creates the garage's five popups as hidden children of the garage object and wires their
 * buttons. Window is the common base and records each popup in All, which GarageScreen passes on
 * together with the settings screen; Purchase turns such a window into one that asks for payment.
 */
namespace Vantorra.Content.Screens.Garage;

/// <summary>The garage's popups.</summary>
internal sealed class GarageWindows
{
    private readonly SceneObject garage;

    public GarageWindows(SceneObject garage)
    {
        // Must be set before the first popup is made, since Window adds its child to this object.
        this.garage = garage;
        (CarPurchase, PartPurchase) = (Purchase("Car purchase"), Purchase("Part purchase"));
        NewCar = Window("New car", "Later", "Show me");
        TestDrive = Window("Test drive", "No thanks", "Watch ad");
        TestDrive.ButtonAgree.Clicked.Bind(() => GarageUI.Instance.TestDrives.OnTestDriveAdAgreedUpon());
        // These three get a wide header picture of 300 by 150; the part purchase and missing funds
        // windows keep the size they come with.
        foreach (var window in (UiWindow[])[CarPurchase, NewCar, TestDrive])
            window.HeaderIcon.Sized(300f, 150f);

        var funds = Window("Missing funds", "Later", "Store");
        MissingFunds =
            funds.Object.Add(new NotEnoughFundsDialog { UiWindow = funds, CoinSprite = Icons.Coin, GemSprite = Icons.Gem });
        funds.ButtonAgree.Clicked.Bind(MissingFunds.OnStoreButtonClick);
    }

    public List<SceneObject> All { get; } = [];

    public UiWindow CarPurchase { get; }

    public UiWindow PartPurchase { get; }

    public UiWindow NewCar { get; }

    public UiWindow TestDrive { get; }

    public NotEnoughFundsDialog MissingFunds { get; }

    private UiWindow Window(string name, string refusal, string agreement)
    {
        var window = garage.AddChild(name).AsWindow(BackStackNavigator.GoBackOneStepOnBackStack).Hidden();
        (window.LeftButton.Label!.Value, window.ButtonAgree.Label!.Value) = (refusal, agreement);
        window.LeftButton.Clicked.Bind(BackStackNavigator.GoBackOneStepOnBackStack);
        window.ButtonAgree.ShowingKey(Key.Space, also: Key.Enter);
        All.Add(window.Object);
        return window;
    }

    // No key pays: a second Enter on a locked car must not spend the player's gems.
    private UiWindow Purchase(string name)
    {
        var window = Window(name, "Cancel", "");
        // Window has just given Space and Enter to this button, so it is hidden, and the buy
        // button, which gets no key here, is shown instead.
        window.ButtonAgree.Hidden();
        window.BuyButton.Named("Confirm").Sized(260f, 68f).Object.SetActive(true);
        return window;
    }
}
