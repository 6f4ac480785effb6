/*
 * Sets up the game's ads on one scene object. AddTo creates an IronSourceManager with two helpers
 * beside it: an AdService, which gets one spot per product and the daily caps, and an AdConsent,
 * which gets the consent form. Spots and form are templates, each with a function that builds its
 * screen from a root object. SpotFor turns a Product into such a template, so a new entry in
 * Products is enough to add another ad.
 */
namespace Vantorra.Content.Screens.Rewards;

/// <summary>
/// The game's own ads: spots for products that do not exist, how often each may be watched, and the consent form.
/// </summary>
internal static class AdScreens
{
    /// <summary>
    /// Views per day by reward type. The entries are set through the indexer, so a repeated key
    /// would replace the earlier cap silently instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, int> DailyCaps = new()
    {
        [IronSourceManager.RewardedTypeGems] = 5,
        [IronSourceManager.RewardedTypeCheckpoint] = 20,
        [IronSourceManager.RewardedTypeDoubleReward] = 15,
        [IronSourceManager.RewardedTypeTestDrive] = 5,
        [IronSourceManager.RewardedTypeTestDriveGarage] = 5,
        [IronSourceManager.RewardedTypeRespawn] = 10,
        [IronSourceManager.RewardedTypeUpgradeCar] = 5,
        [IronSourceManager.RewardedTypePartialUpgradeCar] = 12,
        [IronSourceManager.RewardedTypeSkipLevel] = 3,
        [IronSourceManager.RewardedTypeRerollSingleTask] = 3,
        [IronSourceManager.RewardedTypeRerollAllTasks] = 2,
        [IronSourceManager.RewardedTypeNitros] = 3,
        [IronSourceManager.RewardedTypeDoubleDailyTaskGems] = 3,
        [IronSourceManager.RewardedTypeDoubleDailyTaskCoins] = 9,
        [IronSourceManager.RewardedTypeFreeTicket] = 3,
    };

    /// <summary>
    /// Name, slogan, boast, picture and base colour as 0xRRGGBB. SpotFor derives the backdrop and
    /// the rays from that one colour.
    /// </summary>
    private static readonly Product[] Products =
    [
        new("Loopa-Fizz", "The soda that stays in the can, even upside down.", "Now 12% more loop!", Icons.Nitro, 0xFF5A3C),
        new("Reboundo", "Tyres that remember the way back down.", "Buy three, land on four!", Icons.Wheel, 0x12B5A0),
        new("Dent-B-Gone", "One coat, and nobody will know about the train.", "In 40 shades of sorry!", Icons.Paint, 0xE23FA0),
        new("Oopsworth & Sons", "Insuring bad ideas since the first ramp.", "Lava now covered!", Icons.Skull, 0x2F7BFF),
        new("Grandma Octane", "Home-brewed fuel, just like she used to spill.", "Do not shake the jar!", Icons.Fuel, 0xF09A12),
    ];

    private static readonly Template<UiWindow> ConsentForm = new("Ad consent", root =>
    {
        var form = root.AsWindow();
        // Lifted 50 above the ordinary dialogs, so the question is not covered by one that is
        // already open.
        root.Require<Canvas>().SortOrder = SortOrders.Dialog + 50;
        form.SetupUiWindow("Ads for rewards?", "", "Watch a short ad now and then for gems, tickets and upgrades. "
            + "Ads play only when you ask for one, nothing about you is shared, and Settings can change this.", Icons.AdVideo);
        form.ButtonAgree.Label!.Value = "Allow ads";
        // Space and Enter both agree, while Escape goes to the left button.
        form.ButtonAgree.ShowingKey(Key.Space, also: Key.Enter);
        form.LeftButton.ShowingKey(Key.Escape);
        return form;
    });

    public static void AddTo(SceneObject managers)
    {
        var ads = managers.AddChild("Ads");
        // The initializer runs before the outer Add, so service and consent are already on the
        // object when the manager joins them.
        ads.Add(new IronSourceManager
        {
            Service = ads.Add(new AdService { Spots = [.. Products.Select(SpotFor)], DailyCaps = DailyCaps }),
            Consent = ads.Add(new AdConsent { Form = ConsentForm }),
        });
    }

    /// <summary>
    /// The product is captured by the template's function, so each spot keeps its own words,
    /// picture and colour.
    /// </summary>
    private static Template<AdSpot> SpotFor(Product product) => new("Ad", root =>
    {
        var (screen, color) = (root.AsScreen(SortOrders.Ad), Color.Hex(product.Rgb));
        screen.Backdrop(color, color.Shaded(0.4f));

        // The picture covers x from -500 to -160, and the name, the widest of the texts, from -100
        // to 580. Only the rays and glow reach past the box.
        var showcase = screen.Box("Showcase").At(-330f, 0f).Sized(340f, 340f).Appears(Entrance.FromLeft);
        showcase.Sunburst(820f, color.Lighter(0.55f));
        showcase.Glow(520f, Palette.White.WithAlpha(0.6f));
        showcase.Icon(product.Picture).Tilted(-8f).Bobs(16f);

        // Name, slogan and boast arrive one after another, at 0.3, 0.9 and 1.8 s.
        screen.Title(product.Name, TypeScale.Hero).At(240f, 130f).Sized(680f, 110f).Appears(Entrance.Stamp, 0.3f);
        screen.Label(product.Slogan, 36f).Wrapping().At(240f, 10f).Sized(620f, 110f).Appears(Entrance.FromRight, 0.9f);
        screen.Banner(product.Boast, Palette.Green).Root.At(240f, -125f).Sized(540f, 76f).Tilted(3f).Appears(delay: 1.8f);

        screen.Pill("Mark").At(Anchor.TopLeft, 24f, -28f).Sized(200f, 44f).Label("Advertisement", 20f).Fill(14f, 4f, 14f, 4f);
        var spot = root.Add(new AdSpot
        {
            Countdown = screen.Pill("Countdown").At(Anchor.TopRight, -92f, -26f).Sized(200f, 48f).Counter("", TypeScale.Label),
            Progress = screen.Bar(Palette.Yellow).Along(Anchor.Bottom, 22f, 28f, 60f),
        });
        // Has to follow the spot, whose CloseEarly it calls.
        screen.CloseButton(spot.CloseEarly).Named("Close ad").At(Anchor.TopRight, -24f, -22f);
        return spot;
    });

    private sealed record Product(string Name, string Slogan, string Boast, Sprite Picture, int Rgb);
}
