namespace Vantorra.Game.LevelObjects.Crowds;

/// <summary>
/// A spectator who picks a figure, a size, colours and a motion, and turns to watch the player. The first child is the
/// male figure. There are many of them, so each samples plain keyframes in place of having an animator.
/// </summary>
public sealed class CrowdCharacter : Component
{
    public const string UpperBodyName = "BodyUpper";

    private const int TextureVariants = 4;
    private const float LatestStartTime = 5f; // s

    /// <summary>Further from the camera than this, a spectator is small enough to move on every other frame only.</summary>
    private const float NearSight = 25f; // m

    private (Transformation Motion, Transform Target, int Key)[] tracks = [];
    private Transform? upperBody;
    private Vector3 originalUpperBodyForward;
    private float timer;
    private float turnAngle = float.NaN; // degrees
    private Quaternion turn;
    private CullingSphere? sphere;
    private long frameParity;

    public required Template FemalePrefab { get; init; }

    /// <summary>The motions to choose from, each a set of moving parts.</summary>
    public required Transformation[][] Transformations { get; init; }

    /// <summary>Null leaves it to chance.</summary>
    public bool? IsMale { get; init; }

    /// <summary>One colour of each list is drawn, so a list of one is a fixed colour.</summary>
    public required IReadOnlyDictionary<CrowdPart, Color[]> Colors { get; init; }

    public (float Min, float Max) RandomSizeLimits { get; init; } = (0.9f, 1.1f);

    public bool RandomizeAnimationTime { get; init; } = true;

    public bool LookAtPlayer { get; init; } = true;

    public float MaxLookAtAngle { get; init; } = 30f; // degrees

    protected override void OnStart()
    {
        if (Transformations.Length == 0)
        {
            Log.Error("Animations not set!!!!", this);
            return;
        }

        if (!(IsMale ?? Helpers.RandomBool()))
        {
            Object.Children[0].DestroyNow();
            FemalePrefab.Instantiate(Object);
        }

        Transform.LocalScale *= Rng.Range(RandomSizeLimits.Min, RandomSizeLimits.Max);
        Dress();
        timer = RandomizeAnimationTime ? Rng.Range(0f, LatestStartTime) : 0f;
        // Half of a far crowd moves on the even frames and half on the odd, as the random start time falls.
        frameParity = BitConverter.SingleToInt32Bits(timer) & 1;
        var parts = Object.SelfAndDescendants().ToDictionary(part => part == Object ? "" : part.Name, part => part.Transform);
        upperBody = parts.GetValueOrDefault(UpperBodyName);
        originalUpperBodyForward = (upperBody ?? Transform).Forward.Flat;
        tracks = Array.ConvertAll(Rng.Source.Pick(Transformations), motion => (motion, parts[motion.Target], 0));
        sphere = Object.Add(new CullingSphere());
        sphere.Fit(FurthestPlace);
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (!IsWorthPosing())
            return;
        var facing = TurnToPlayer();
        for (var i = 0; i < tracks.Length; i++)
        {
            ref var track = ref tracks[i];
            track.Motion.Pose(track.Target, timer, track.Target == upperBody ? facing : Quaternion.Identity, ref track.Key);
        }
    }

    /// <summary>How far from its parent a part may go while the motion plays.</summary>
    private float FurthestPlace(Transform part)
    {
        var furthest = 0f;
        foreach (var (motion, target, _) in tracks)
        {
            foreach (var position in target == part ? motion.LocalPositions : [])
                furthest = MathF.Max(furthest, position.Length());
        }

        return furthest;
    }

    private void Dress()
    {
        var offset = new Vector2((float)Rng.Range(0, TextureVariants) / TextureVariants, 0f);
        var outfit =
            Colors.ToDictionary(list => list.Key, list => list.Value.Length > 0 ? Rng.Source.Pick(list.Value) : Color.Clear);
        foreach (var paint in Object.GetAllInChildren<CrowdPaint>())
        {
            var renderer = paint.Require<MeshRenderer>();
            renderer.Tint = outfit[paint.Part];
            // Figures with the same offset are drawn together, so only a pattern gets one.
            if (renderer.Material.Texture is not null)
                renderer.TextureOffset = offset;
        }
    }

    /// <summary>A spectator out of sight keeps still until the camera comes back to it.</summary>
    private bool IsWorthPosing() =>
        sphere is null || sphere.WasInSight && (sphere.SightDistance <= NearSight || (Time.FrameCount & 1) == frameParity);

    /// <summary>Most spectators are turned as far as they may be, so the turn is worked out again only when it changes.</summary>
    private Quaternion TurnToPlayer()
    {
        var angle = AngleToPlayer();
        if (BitConverter.SingleToInt32Bits(angle) != BitConverter.SingleToInt32Bits(turnAngle))
            (turnAngle, turn) = (angle, Quaternion.Euler(0f, angle, 0f));
        return turn;
    }

    private float AngleToPlayer()
    {
        if (!LookAtPlayer || upperBody is null || LevelController.InstanceOrNull?.PlayerCar.OrNull() is not { } car)
            return 0f;
        var angle = Vector3.SignedAngle(originalUpperBodyForward, car.Position - upperBody.Position, Vector3.Up);
        return Scalar.Clamp(angle, -MaxLookAtAngle, MaxLookAtAngle);
    }
}
