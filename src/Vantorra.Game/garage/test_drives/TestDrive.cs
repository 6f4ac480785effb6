
using Vantorra.Game.Competition.Tournaments;
using Vantorra.Game.Rewards.Ads;

namespace Vantorra.Game.Garage.TestDrives;

/// <summary>Lends the player a locked car for one level, and now and then offers one at a level's start.</summary>
public sealed class TestDrive : Component
{
    private const int LastLevelWithoutOffers = 14;
    private const int FrequencyAfterTestDrive = 5;

    private static readonly Car[] DefaultCarsForTestDrive =
        [Car.Demon, Car.Catalina, Car.Bluesmobile, Car.Delorean, Car.CoolRod, Car.Mercury, Car.Vette, Car.Pantera];

    private bool isShowingAdAd;
    private float adAdTimer;

    public static bool IsTestDriving { get => Lent.IsOn; set => Lent.IsOn = value; }

    /// <summary>The car that is offered or driven.</summary>
    public static Car TestDriveCar { get => Lent.Car; set => Lent.Car = value; }

    public static int TestDrivePaintjob { get => Lent.Paintjob; set => Lent.Paintjob = value; }

    /// <summary>A locked car is offered at the level's start.</summary>
    public Signal<Car> OnOffered { get; } = new();

    /// <summary>The offer leaves the screen, at once (true) or as it came.</summary>
    public Signal<bool> OnOfferWithdrawn { get; } = new();

    /// <summary>The player took the offer: the level starts again in the lent car.</summary>
    public Signal OnStarted { get; } = new();

    /// <summary>How long the offer stays up once the level runs.</summary>
    public float AdAdShowTime { get; init; } = 1.5f; // s

    /// <summary>By position in the list of offered cars.</summary>
    public IReadOnlyList<int> Paintjobs { get; init; } = [2, 0, 1, 0, 0, 0, 1, 0];

    private static TestDriveState State => World.Current.State<TestDriveState>();

    private static LentCar Lent => LentCar.Current;

    private static IronSourceManager Ads => IronSourceManager.Instance;

    private static Car[] CoolCarsForTestDrive =>
        PlayfabDataManager.Instance.TitleData.TestDriveCars is { Count: > 0 } cars ? [.. cars] : DefaultCarsForTestDrive;

    // The list may come from the server, so it may name anything.
    private static Car[] LockedCars =>
        Array.FindAll(CoolCarsForTestDrive, car =>
            CarDataManager.AllCars.Contains(car) && !CarDataManager.Instance.GetIsCarOpen(car));

    private static bool AreLockedCarsLeftToTestDrive =>
        LockedCars.Length > 0 && TournamentManager.Instance.CurrentState == TournamentState.NotStarted;

    protected override void OnStart()
    {
        var drive = LevelController.Instance;
        drive.OnGameAborted.Listen(this, EndTestDrive);
        drive.OnGameFinished.Listen(this, EndTestDrive);
        drive.OnLevelLoaded.Listen(this, CheckOffer);
        Ads.OnTestDriveRewardAdWatched.Listen(this, StartTestDrive);
    }

    protected override void OnFrame()
    {
        if (isShowingAdAd && LevelController.Instance.GameState == GameState.Running && (adAdTimer += Time.Delta) > AdAdShowTime)
            WithdrawOffer();
    }

    private static bool IsOfferDue()
    {
        var game = GameManager.Instance;
        // Taking an offer restarts the level, which in a daily race would lose the attempt.
        if (game.LastMainLevelPassedAfterLevelButtonsBuilt <= LastLevelWithoutOffers || IsTestDriving || game.IsCup
            || game.IsTournament || game.IsEvent)
            return false;
        return ++State.StartsSinceOffer >= State.StartsNeeded && AreLockedCarsLeftToTestDrive;
    }

    private void CheckOffer()
    {
        isShowingAdAd = false;
        OnOfferWithdrawn.Raise(true);
        if (!IsOfferDue())
            return;
        if (Ads.IsTestDriveRewardedAdAvailable)
            MakeOffer();
        else
            FirebaseAnalytics.SetTestDriveEvent(Ads.IsTestDriveRewardAdCapped ? "capped" : "no_ad_available");
    }

    private void MakeOffer()
    {
        (State.StartsNeeded, State.StartsSinceOffer) = (State.Frequency, 0);
        TestDriveCar = Rng.Source.Pick(LockedCars);
        TestDrivePaintjob = Paintjobs.ElementAtOrDefault(Array.IndexOf(CoolCarsForTestDrive, TestDriveCar));
        (isShowingAdAd, adAdTimer) = (true, 0f);
        OnOffered.Raise(TestDriveCar);
        FirebaseAnalytics.SetTestDriveEvent("offered", TestDriveCar);
    }

    private void WithdrawOffer()
    {
        isShowingAdAd = false;
        OnOfferWithdrawn.Raise(false);
    }

    private void StartTestDrive()
    {
        (isShowingAdAd, IsTestDriving) = (false, true);
        (State.Frequency, State.StartsNeeded, State.StartsSinceOffer) = (FrequencyAfterTestDrive, FrequencyAfterTestDrive, 0);
        OnStarted.Raise();
        FirebaseAnalytics.SetTestDriveEvent("watched", TestDriveCar);
    }

    private void EndTestDrive()
    {
        // After a crash the player may try again in the same car.
        if (LevelController.Instance is { GameState: GameState.GameOver, GameResult: GameResult.Defeat })
            return;
        if (isShowingAdAd)
            WithdrawOffer();
        (IsTestDriving, TestDriveCar) = (false, Car.None);
    }
}
