/*
 * PlaceSky finds the car and the tagged sky object, lines them up along X and measures the gap
 * between them; OnFrame then keeps the sky at that gap and slides its layers. PlaceSky runs at the
 * start and again through OnPlayerCarSet, and IsSkyboxSet holds OnFrame back until the sky has
 * been placed. An override swaps the car's X for a clock as the source of the slide, but the sky
 * object still follows the car.
 */
namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>Keeps the level's sky object with the player's car, and slides its clouds and hills as the car gets on.</summary>
public sealed class SkyboxManager : Component, ISingle
{
    public const string SkyboxTag = "skybox";

    private const float OffsetPerMetre = -0.001f;

    // The hills are further away than the clouds.
    private const float RidgeShare = 0.3f;

    private Transform? backdrop;
    private Sky? sky;
    private Transform? target;
    private Vector3 carFromSky;
    private int? measuredLevel;
    /// <summary>
    /// Null means no override; a speed of 0 is still an override and holds the slide still.
    /// </summary>
    private float? driftSpeed;
    private float drift;

    public static SkyboxManager? InstanceOrNull => World.Current.SingleOrNull<SkyboxManager>();

    /// <summary>Cleared when a level is loaded, so that its sky is placed anew.</summary>
    public bool IsSkyboxSet { get; set; }

    /// <summary>The sky object stays at its own height.</summary>
    public bool DoNotChangeSkyboxY { get; set; }

    public void SetSkyboxOverrided(bool overrided, float speed) => driftSpeed = overrided ? speed : null;

    protected override void OnStart()
    {
        LevelController.Instance.OnPlayerCarSet.Listen(this, PlaceSky);
        PlaceSky();
    }

    protected override void OnFrame()
    {
        var isMoving = driftSpeed is not null || LevelController.Instance.GameState.IsRunning();
        if (!isMoving || !IsSkyboxSet || target?.Object.Exists() != true || backdrop?.Object.Exists() != true)
            return;

        drift -= (driftSpeed ?? 0f) * Time.Delta;
        // A car at X = 200 gives the clouds -0.2 and the hills 0.3 of that, -0.06.
        Slide(driftSpeed is null ? target.Position.X * OffsetPerMetre : drift);
        var (own, followed) = (backdrop.Position, target.Position - carFromSky);
        var isCurved = LevelPath.InstanceOrNull is { IsCurvedLevel: true };
        backdrop.Position =
            new Vector3(target.Position.X, DoNotChangeSkyboxY ? own.Y : followed.Y, isCurved ? followed.Z : own.Z);
    }

    private void PlaceSky()
    {
        target = LevelController.Instance.PlayerCar.OrNull()?.Transform;
        backdrop = World.Current.Scenes.FindObject(found => found.Tag == SkyboxTag)?.Transform;
        if (target is null || backdrop is null)
            return;

        sky = backdrop.Object.GetInChildren<Sky>();
        backdrop.Position = backdrop.Position with { X = target.Position.X };
        var level = LevelDataManager.Instance.GetUniqueCurrentLevelNumber();
        // The gap is kept while the level number stays the same, so placing the sky again after a
        // restart does not measure it from wherever the car is then. Endless drives measure again
        // each time IsSkyboxSet has been cleared.
        if (level != measuredLevel || GameManager.Instance.IsEndless && !IsSkyboxSet)
            (measuredLevel, carFromSky) = (level, target.Position - backdrop.Position);
        Slide(target.Position.X * OffsetPerMetre);
        IsSkyboxSet = true;
    }

    private void Slide(float offset)
    {
        if (sky is not null)
            (sky.Offset, sky.RidgeOffset) = (new Vector2(offset, 0f), new Vector2(offset * RidgeShare, 0f));
    }
}
