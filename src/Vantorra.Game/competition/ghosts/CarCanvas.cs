namespace Vantorra.Game.Competition.Ghosts;

/// <summary>The sign that floats over a rival's car, with the driver's name and, for another player, a flag.</summary>
public sealed class CarCanvas : Component
{
    /// <summary>In metres.</summary>
    public const float Width = 7.2f;

    private const float FlagShareOfWidth = 0.2f;
    private const int ShortName = 3, LongName = 12; // characters
    private const float FlagPixels = 64f;

    private bool isSet;
    private float origYPos;

    public required WorldText NameText { get; init; }

    public required MeshRenderer Flag { get; init; }

    // After the cameras, which it faces.
    protected override int ExecutionOrder => 200;

    public void SetNameAndFlag(string? name, string? countryCode)
    {
        SetOnlyName(name);
        var sprite = GameData.Instance.GetFlagSprite(countryCode);
        Flag.Material = Sprites.Flat with { Texture = sprite.PictureFor(FlagPixels), IsFogged = false };
        Flag.Object.SetActive(true);

        // The flag gives way as the name grows.
        var left = (1f - Scalar.InverseLerp(ShortName, LongName, NameText.Value.Length)) * FlagShareOfWidth;
        Flag.Transform.LocalPosition = Vector3.Right * ((left + FlagShareOfWidth / 2f - 0.5f) * Width);
    }

    public void SetOnlyName(string? name)
    {
        isSet = true;
        NameText.Value = string.IsNullOrEmpty(name) ? "?" : name;
        NameText.Object.SetActive(true);
        Flag.Object.SetActive(false);
        Object.SetActive(true);
    }

    protected override void OnStart()
    {
        origYPos = Transform.LocalPosition.Y;
        if (isSet)
            return;
        var isInRace = LevelController.InstanceOrNull is { IsRacingLevel: true } && !GameManager.Instance.IsGarageOpen;
        var car = Object.GetInParents<HingeJoint>()?.ConnectedBody?.Get<CarController>();

        // A car on show, such as the one on the map, is no rival, even while a race's level is still being left.
        if (isInRace && car is { IsPlayer: false, IsGarageCar: false })
            SetOnlyName(car.PlayerName);
        else
            Object.SetActive(false);
    }

    protected override void OnAfterFrame() => Transform.SetPose(
        Transform.Parent!.Position + Vector3.Up * origYPos, Camera.Main?.Transform.Rotation ?? Quaternion.Identity);
}
