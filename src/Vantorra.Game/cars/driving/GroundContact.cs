/*
 * Gathers what a car's wheels touch in one physics step. BeginStep clears the step's findings,
 * Touch adds one wheel hit at a time, and EndStep turns the velocity of moving ground into a push
 * on the car. They must run in that order, because EndStep compares this step's ground velocity
 * with the one kept from the step before.
 */
namespace Vantorra.Game.Cars.Driving;

/// <summary>
/// Knows what kind of ground a car is on, presses on ground that gives way, and goes along with ground that moves.
/// </summary>
internal sealed class GroundContact(CarController car)
{
    private const float MovingSpeed = 0.1f;
    private const float StillSpeed = 0.01f;

    private Vector3 velocityThisStep;
    private bool isMaterialTaken;

    public GroundMaterial Material { get; private set; }

    public bool IsOnSand { get; private set; }

    public bool IsOnPlatform { get; private set; }

    public bool IsOnPhysicsPlatform { get; private set; }

    public Vector3 PlatformVelocity { get; private set; }

    public bool IsMoving =>
        Vector3.Abs(PlatformVelocity) is { X: >= MovingSpeed } or { Y: >= MovingSpeed } or { Z: >= MovingSpeed };

    /// <summary>
    /// The smaller of the two speeds, so a car riding along at its platform's velocity counts as
    /// still.
    /// </summary>
    public float RelativeSpeed => MathF.Min(car.Speed, (car.RB.Velocity - PlatformVelocity).Length());

    public void BeginStep() => (IsOnPlatform, IsOnSand, isMaterialTaken, velocityThisStep) = (false, false, false, Vector3.Zero);

    public void Touch(in RayHit hit, Vector3 wheelForce)
    {
        var ground = hit.Collider.Object;
        // The first hit of a step decides the material, whereas sand and platform count if any
        // wheel finds them.
        if (!isMaterialTaken)
            (Material, isMaterialTaken) = (GroundMaterialHelpers.GetGroundMaterialFromTag(ground.Tag), true);

        IsOnSand |= ground.Layer == Layers.Sand;
        IsOnPlatform |= ground.Layer is Layers.Platform or Layers.SafePlatform or Layers.FreeBody or Layers.Deformable;
        // Set anew by each hit, since the press below must go by this wheel's ground alone.
        IsOnPhysicsPlatform = ground.Layer == Layers.FreeBody;
        if (ground.Layer == Layers.Moving && ground.GetInParents<RigidBody>() is { } mover)
            velocityThisStep = mover.Velocity;
        if (ground.Layer == Layers.Deformable)
            ground.GetInParents<DeformMesh>()?.TakeTireDamage(hit.Point);
        if (IsOnPhysicsPlatform)
            PressOn(ground, hit.Point, wheelForce);
    }

    public void EndStep()
    {
        // Either speed is enough, so the step in which the car loses the moving ground also gets a
        // push, against the old velocity.
        if (PlatformVelocity.Length() > StillSpeed || velocityThisStep.Length() > StillSpeed)
        {
            var acceleration = (velocityThisStep - PlatformVelocity) / Time.PhysicsStep;
            // Ground going from 0 to 2 m/s in a step of 0.02 s gives 100 m/s². The car takes all
            // of it along its forward axis, half at 60 degrees and none from the side.
            car.RB.AddForce(acceleration * MathF.Abs(Vector3.Dot(car.Forward, acceleration.Normalized)), ForceMode.Acceleration);
        }

        PlatformVelocity = velocityThisStep;
    }

    private static void PressOn(SceneObject ground, Vector3 point, Vector3 wheelForce)
    {
        if ((ground.GetInChildren<RigidBody>() ?? ground.GetInParents<RigidBody>()) is not { } body)
            return;
        // The ground gets the opposite of the force that the wheel gives the car.
        body.AddForceAtPosition(-wheelForce, point);
        if (ground.Tag == Tags.WaitForBikeTouch)
            ground.GetInParents<PhysicsObject>()?.OnBikeTouch();
    }
}
