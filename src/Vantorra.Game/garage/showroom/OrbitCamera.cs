/*
 * Works out the camera's place from Yaw, Elevation and Radius, and writes it relative to the
 * parent in every frame. OnFrame takes the input first, then blends the framing and places the
 * camera, so a change shows in the same frame. lastPointer has a value only during a drag, which
 * pauses the automatic turning and raises the camera's priority. Restart jumps to the framing of a
 * car, while Frame eases towards it.
 */
namespace Vantorra.Game.Garage.Showroom;

/// <summary>Circles the turntable about its parent's origin: slowly by itself, and as the player drags and zooms.</summary>
public sealed class OrbitCamera : Component
{
    private const float StartYaw = 36f;
    private const float StartElevation = 2f;
    private const float HighestElevation = 80f;
    private const float ZoomStep = 0.1f; // m
    private const int RestingPriority = 1;
    private const int DraggedPriority = 999;

    /// <summary>
    /// The unzoomed distance from the parent's origin, taken from where the camera stands when it
    /// is created.
    /// </summary>
    private float length;
    /// <summary>
    /// Metres taken off the radius. Zoom keeps it at 0 or more, but BeginDrag makes it negative
    /// when it takes over from a camera further out.
    /// </summary>
    private float zoomDistance;
    private (float LengthFactor, float OffsetY) framing, framingFrom, framingTo;
    private float blendTimer;
    private Vector2? lastPointer;

    public required VirtualCamera Camera { get; init; }

    public required CameraDirector Director { get; init; }

    public required Transform CarPosition { get; init; }

    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float RotatingSpeed { get; init; } = 400f;

    /// <summary>Metres for a notch of the wheel.</summary>
    public float ZoomSpeed { get; init; } = 0.6f;

    /// <summary>The room kept between the camera and the car's body.</summary>
    public float MinDistance { get; init; } = 0.5f; // m

    public float AutoRotatingSpeed { get; init; } = 22f; // degrees a second

    /// <summary>Seconds for each unit by which the radius factor changes.</summary>
    public float LengthFactorChangingSpeed { get; init; } = 1f;

    public float Yaw { get; private set; }

    public float Elevation { get; private set => field = Scalar.Clamp(value, 0f, HighestElevation); }

    /// <summary>
    /// With a length of 5 m, a factor of 1.3 and a zoom of 0.5 m, the radius is 5 * 1.3 - 0.5 = 6
    /// m.
    /// </summary>
    public float Radius => length * framing.LengthFactor - zoomDistance;

    internal void Restart(Car car)
    {
        (Yaw, Elevation, lastPointer) = (StartYaw, StartElevation, null);
        // Start, end and present value are made equal, so that a blend still under way has nothing
        // left to change.
        framing = framingFrom = framingTo = FramingOf(car);
        Place();
    }

    /// <summary>Zooms out, and eases to the distance and aim that suit a car's size.</summary>
    internal void Frame(Car car) => (zoomDistance, framingFrom, framingTo, blendTimer) = (0f, framing, FramingOf(car), 0f);

    /// <summary>Goes on from the direction in which another camera stands.</summary>
    internal void TakeOverFrom(Vector3 position)
    {
        // Measured in the parent's space, as Place writes it. Only the direction is taken over;
        // the distance still comes from Radius.
        var offset = Transform.Parent!.InverseTransformPoint(position);
        Yaw = MathF.Atan2(offset.X, offset.Z) * Scalar.RadToDeg;
        Elevation = MathF.Atan2(offset.Y, offset.Flat.Length()) * Scalar.RadToDeg;
        Place();
    }

    protected override void OnCreate() => length = Transform.LocalPosition.Length();

    protected override void OnFrame()
    {
        if (GarageUI.Instance.State == GarageUiState.UPGRADE_IN_PROGRESS || !Input.IsPointerHeld)
            lastPointer = null;
        else
            FollowPointer();
        if (Input.Wheel != 0f && GarageUI.Instance.State != GarageUiState.UPGRADE_IN_PROGRESS && !WidgetStage.IsPointerOverWidget)
            Zoom(Input.Wheel * ZoomSpeed);
        if (lastPointer is null)
            Yaw -= AutoRotatingSpeed * Time.Delta;
        Camera.Priority = lastPointer is null ? RestingPriority : DraggedPriority;
        BlendFraming();
        Place();
    }

    private static (float LengthFactor, float OffsetY) FramingOf(Car car) => car switch
    {
        Car.Schoolbus => (1.3f, -0.25f),
        Car.Gigamax => (1.2f, 0.15f),
        _ => (1f, 0.75f),
    };

    private void FollowPointer()
    {
        if (Input.WasPointerPressed && !WidgetStage.IsPointerOverWidget)
            BeginDrag();
        // A press that began on a widget never sets lastPointer, so moving off the widget while
        // holding does not turn the camera.
        if (lastPointer is not { } before)
            return;
        // Both axes are measured in screen widths, so a swipe turns equally far at any resolution:
        // half the width gives 200 degrees by default.
        var step = (Input.PointerPosition - before) * RotatingSpeed / Canvas.Screen.Width;
        (Yaw, Elevation, lastPointer) = (Yaw + step.X, Elevation - step.Y, Input.PointerPosition);
    }

    private void BeginDrag()
    {
        lastPointer = Input.PointerPosition;
        // If this camera is already live, its own angles and zoom are the right starting point.
        if (Director.LiveCamera is not { } live || live == Camera)
            return;
        var distance = Vector3.Distance(live.Transform.Position, Transform.Parent!.Position);
        // Solves Radius for the zoom, so that the drag starts at the live camera's distance:
        // length 5, factor 1 and 3 m away give a zoom of 2. This must precede TakeOverFrom, which
        // places the camera by Radius.
        zoomDistance = length * framing.LengthFactor - distance;
        TakeOverFrom(live.Transform.Position);
    }

    private void Zoom(float distance)
    {
        zoomDistance = MathF.Max(0f, zoomDistance + distance);
        // Gives the zoom back in steps of 0.1 m until the car's body is clear. Stopping at one
        // step keeps the zoom from falling below zero.
        while (zoomDistance > ZoomStep && IsTooNear())
            zoomDistance -= ZoomStep;
    }

    private bool IsTooNear()
    {
        // The transform still stands at the old distance here, so only its direction from the car
        // is used, with the new Radius.
        var spot = CarPosition.Position + (Transform.Position - CarPosition.Position).Normalized * Radius;
        return PhysicsWorld.OverlapSphere(spot, zoomDistance + MinDistance, LayerMask.Of(Layers.Car)).Count > 0;
    }

    private void BlendFraming()
    {
        blendTimer += Time.Delta;
        // The time grows with the change of factor: from 1 to 1.3 takes 0.3 s by default. Equal
        // factors give 0 s, and the test below then finishes at once instead of dividing by zero.
        var seconds = MathF.Abs(framingTo.LengthFactor - framingFrom.LengthFactor) * LengthFactorChangingSpeed;
        var progress = blendTimer >= seconds ? 1f : Ease.easeInOutCubic.At(blendTimer / seconds);
        framing = (
            Scalar.Lerp(framingFrom.LengthFactor, framingTo.LengthFactor, progress),
            Scalar.Lerp(framingFrom.OffsetY, framingTo.OffsetY, progress));
    }

    private void Place()
    {
        // At elevation 0 the up vector is tipped by 90 degrees and lies level; at 80 it leans only
        // 10 degrees from the vertical.
        Transform.LocalPosition = Quaternion.Euler(90f - Elevation, Yaw, 0f) * Vector3.Up * Radius;
        // A positive offset aims below CarPosition and a negative one above it, so -0.25 aims 0.25
        // m higher.
        Camera.LookAt!.Position = CarPosition.Position + Vector3.Down * framing.OffsetY;
    }
}
