using System.Runtime.CompilerServices;

namespace Vantorra.Game.Competition.Ghosts;

/// <summary>The sign that floats over a rival's car, with the driver's name and, for another player, a flag.</summary>
public sealed class CarCanvas : Component
{
    /// <summary>In metres.</summary>
    public const float Width = 7.2f;

    private const float FlagShareOfWidth = 0.2f;
    private const int ShortName = 3, LongName = 12; // characters
    private const float FlagPixels = 64f;
    private const float LetterWidth = 0.58f; // em, the mean advance of a letter of the name
    private const float Gap = 0.15f; // m between signs stacked over each other

    // The signs shown in each world, so that each can keep clear of the others.
    private static readonly ConditionalWeakTable<World, Board> Shown = [];

    private float lift;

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

    protected override void OnEnable() => Shown.GetOrCreateValue(World.Current).Signs.Add(this);

    protected override void OnDisable()
    {
        if (Shown.TryGetValue(World.Current, out var board))
            board.Signs.Remove(this);
    }

    protected override void OnAfterFrame()
    {
        var view = Camera.Main;
        var rotation = view?.Transform.Rotation ?? Quaternion.Identity;
        var board = Shown.GetOrCreateValue(World.Current);
        if (view is not null && board.Frame != Time.FrameCount)
        {
            board.Frame = Time.FrameCount;
            Stack(view.View, board.Signs);
        }

        Transform.SetPose(Home + rotation * Vector3.Up * (view is null ? 0f : lift), rotation);
    }

    private Vector3 Home => Transform.Parent!.Position + Vector3.Up * origYPos;

    /// <summary>The width and height the sign takes, in metres.</summary>
    private Vector2 Extent => new(
        Flag.Object.IsActive ? Width : MathF.Min(NameText.Value.Length * LetterWidth * NameText.Size, NameText.MaxWidth),
        NameText.Size);

    /// <summary>
    /// Raises each sign up the screen, nearest the camera first, until no nearer sign covers it: cars that start side by
    /// side in their lanes would otherwise have their names drawn over each other.
    /// </summary>
    private static void Stack(CameraView view, List<CarCanvas> signs)
    {
        var placed = new List<(float X, float Bottom, Vector2 Size)>(signs.Count);
        foreach (var sign in signs.OrderBy(sign => sign.OnScreen(view).At.Z))
        {
            var (at, scale) = sign.OnScreen(view);
            sign.lift = 0f;
            if (at.Z <= 0f)
                continue;
            var size = sign.Extent * scale;
            var bottom = at.Y - size.Y / 2f;
            for (var pass = 0; pass <= placed.Count; pass++)
            {
                var moved = false;
                foreach (var other in placed)
                {
                    var across = MathF.Abs(other.X - at.X) < (size.X + other.Size.X) / 2f;
                    if (across && bottom < other.Bottom + other.Size.Y && bottom + size.Y > other.Bottom)
                        (bottom, moved) = (other.Bottom + other.Size.Y + Gap * scale, true);
                }

                if (!moved)
                    break;
            }

            sign.lift = (bottom - (at.Y - size.Y / 2f)) / scale;
            placed.Add((at.X, bottom, size));
        }
    }

    /// <summary>Where the sign's resting place is on the screen, and how many pixels a metre there takes.</summary>
    private (Vector3 At, float Scale) OnScreen(CameraView view)
    {
        var home = Home;
        return (view.WorldToScreen(home), view.ScreenHeightOf(1f, home) * view.Size.Y);
    }

    private sealed class Board
    {
        public List<CarCanvas> Signs { get; } = [];

        public long Frame { get; set; } = -1;
    }
}
