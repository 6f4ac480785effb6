namespace Vantorra.Game.Core.Catalogue;

/// <summary>Sits on the root of every level and holds what its designer decided.</summary>
public sealed class LevelMetaData : Component, ISingle
{
    /// <summary>The name that marks the endless road, where tricks give points.</summary>
    public const string EndlessName = "Endless";

    private const float SecondsPerStar = 5f;

    public IReadOnlyList<Curve>? CurveOrderListOrNull { get; set; }

    public int UniqueLevelIndex_DONT_TOUCH { get; set; } = -1;

    public bool IsBonusLevel { get; set; }

    public int GemReward { get; set; } = 1;

    public string Name { get; set; } = "";

    public Theme Theme { get; set; }

    public float TargetTime { get; set; } // s

    public float HardLevelTargetTime { get; set; } = -1f; // s

    public float SpeedLimit { get; set; } = 250f; // km/h

    public Difficulty Difficulty { get; set; }

    public HardLevelDifficulty HardLevelDifficulty { get; set; }

    public bool UseStartBurnout { get; set; }

    public bool IsRacingLevel { get; set; }

    public bool IsTrainRacing { get; set; }

    public bool ShouldUseCoundown { get; set; }

    public Car RecommendedCar { get; set; } = Car.None;

    public Car[]? BannedCars { get; set; }

    public int LevelVersion { get; set; }

    public Vector3 InitialOffset { get; set; }

    public LevelDesigner LevelDesigner { get; set; }

    /// <summary>Shown only in the level's second round.</summary>
    public SceneObject? V2OnlyObjectsParent { get; set; }

    /// <summary>Shown only in the level's hard variant.</summary>
    public SceneObject? HardLevelObjectsParent { get; set; }

    /// <summary>Waypoints that replace those of the camera's opening drive.</summary>
    public IReadOnlyList<Vector3> OverridedStartCameraDrive { get; set; } = [];

    public IReadOnlyList<Vector3> StartCameraAimOffsets { get; set; } = [Vector3.Zero, Vector3.Zero];

    public bool UseLevelPathOffset { get; set; }

    /// <summary>How far to the side of the level path the car drives.</summary>
    public float LevelPathOffset { get; set; } // m

    public bool IsDriftingLevel { get; set; }

    public float DriftingAngle { get; set; } = 35f; // degrees

    public bool DrawSkidmarks { get; set; } = true;

    public Template? OverridedDriftingSmoke { get; set; }

    public SecondRoundLevelMissions Missions { get; set; } = new();

    public bool IsStartCameraOverrided => OverridedStartCameraDrive.Count > 0;

    public void InitializeSecondRoundTargetTimes() => Missions = Missions with
    {
        ThreeStarTime = TargetTime,
        TwoStarTime = TargetTime + SecondsPerStar,
        OneStarTime = TargetTime + 2f * SecondsPerStar,
    };

    protected override void OnCreate()
    {
        if (GameManager.InstanceOrNull is { IsHardLevel: false, DEBUG_TESTAUSTILA: false })
            HardLevelObjectsParent?.SetActive(false);
    }

    protected override void OnStart() =>
        V2OnlyObjectsParent?.SetActive(LevelController.InstanceOrNull is { IsSecondRoundLevel: true });

    /// <summary>The flips that a level's second round asks for, and its star times in seconds.</summary>
    public sealed record SecondRoundLevelMissions
    {
        public int _FrontFlips { get; init; } = 1;

        public int _BackFlips { get; init; } = 1;

        public int _DoubleFlips { get; init; }

        public int _TripleFlips { get; init; }

        public float ThreeStarTime { get; init; }

        public float TwoStarTime { get; init; }

        public float OneStarTime { get; init; }

        /// <summary>The kinds of flip that are asked for at all, in the order in which the screens list them.</summary>
        public IEnumerable<(FlipKind Kind, int Count)> RequiredFlips() => new (FlipKind Kind, int Count)[]
        {
            (FlipKind.Front, _FrontFlips),
            (FlipKind.Back, _BackFlips),
            (FlipKind.Double, _DoubleFlips),
            (FlipKind.Triple, _TripleFlips),
        }.Where(flips => flips.Count > 0);
    }
}
