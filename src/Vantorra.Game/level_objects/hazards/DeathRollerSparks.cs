/*
 * AddCar hangs a body on the drum, works out where it should end up, and starts a routine that
 * carries it there from where it was caught. The pull works in the drum's local space, so the body
 * keeps turning with the drum on its way. A checkpoint restore destroys the body, which also ends
 * the pull, and hides the sparks and the camera.
 */
namespace Vantorra.Game.LevelObjects.Hazards;

/// <summary>A spiked roller that pulls a dead car's body on to its drum, its first child, and turns with it.</summary>
public sealed class DeathRollerSparks : Component
{
    private SceneObject? body;

    public required SceneObject Sparks { get; init; }

    public VirtualCamera? Cam { get; init; }

    /// <summary>How far from the roller's centre the body ends.</summary>
    public float Radius { get; init; } = 2f; // m

    public float SuckingTime { get; init; } = 0.5f; // s

    public bool ShowAlways { get; init; }

    public void AddCar(Transform caught, Vector3 contactPoint, bool isPlayer)
    {
        var drum = Object.Children[0];
        body = caught.Object;
        // Parented before either pose is stored, because Pull applies them as local positions and
        // rotations under the drum.
        body.SetParent(drum);
        var start = StoredPose.Of(body);

        LayFlat(caught, contactPoint);
        var outwards = (caught.Position - Transform.Position).Normalized;
        // A body right at the centre has no outward direction, so it is not moved out to Radius.
        if (outwards != Vector3.Zero)
            caught.Position = Transform.Position + outwards * Radius;
        Sparks.SetParent(drum);
        Sparks.Transform.SetPose(caught.Position, Quaternion.LookRotation(outwards));
        Sparks.SetActive(true);
        if (isPlayer && Cam is not null)
        {
            Cam.Object.SetActive(true);
            CameraController.Instance.SetVirtualCamera(Cam, VirtualCameraType.Death);
            CameraController.Instance.SetNewTarget(caught);
        }

        // The body already stands in its final pose here, so that pose can be read off as the
        // target; the first step of Pull puts it back at the start.
        StartRoutine(Pull(start, StoredPose.Of(body)));
    }

    protected override void OnStart()
    {
        Sparks.SetActive(ShowAlways);
        SwitchCameraOff();
        this.RestoreAtCheckpoints(() =>
        {
            Sparks.SetActive(false);
            SwitchCameraOff();
            body.OrNull()?.Destroy();
        });
    }

    /// <summary>Turns the roof or the floor towards the drum, whichever is nearer.</summary>
    private void LayFlat(Transform caught, Vector3 contactPoint)
    {
        var inwards = Transform.Position - caught.Position;
        var angle = Vector3.SignedAngle(caught.Up, inwards, caught.Right);
        // Beyond 90 degrees the floor is nearer than the roof: if the roof would need 150 degrees,
        // the floor needs only -30.
        if (MathF.Abs(angle) > 90f)
            angle = Vector3.SignedAngle(-caught.Up, inwards, caught.Right);
        caught.RotateAround(contactPoint, caught.Right, angle);
    }

    private IEnumerator<Wait> Pull(StoredPose from, StoredPose to)
    {
        for (var seconds = 0f; from.Target.Exists(); seconds += Time.Delta)
        {
            // With a SuckingTime of 0.5 s, t is 0.5 after 0.25 s. The last step usually overshoots
            // 1, and the clamped blends then land exactly on the final pose.
            var t = seconds / SuckingTime;
            from.Target.Transform.LocalPosition = Vector3.LerpClamped(from.Position, to.Position, t);
            from.Target.Transform.LocalRotation = Quaternion.SlerpClamped(from.Rotation, to.Rotation, t);
            if (t >= 1f)
                yield break;
            yield return Wait.Frame;
        }
    }

    private void SwitchCameraOff()
    {
        Cam?.Priority = 0;
        Cam?.Object.SetActive(false);
    }
}
