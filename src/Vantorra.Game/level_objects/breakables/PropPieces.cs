/*
 * Holds what a FreeObject needs to break and mend its pieces. Building it records where each piece
 * stands, so that has to happen before anything moves them. Free gives each piece a body, pushes
 * it and hands it to the level if there is one; ClearAway later hides or destroys the pieces.
 * PutBack undoes the break from the recorded homes, the list of added components and the saved
 * body flags.
 */
namespace Vantorra.Game.LevelObjects.Breakables;

/// <summary>The pieces of a <see cref="FreeObject"/>: how they come loose, go away and return.</summary>
internal sealed class PropPieces(FreeObject prop)
{
    private readonly Home[] homes = Array.ConvertAll(prop.ObjectsToFree, piece => new Home(
        piece,
        piece.Parent,
        prop.UseLocalPositionAsOriginal ? piece.Transform.LocalPosition : piece.Transform.Position,
        piece.Transform.Rotation));

    /// <summary>
    /// Colliders and constant forces from Loosen, which PutBack destroys so that the next break
    /// does not stack a second set. Bodies are not listed here; keepsBodies decides about them.
    /// </summary>
    private readonly List<Component> added = [];
    /// <summary>
    /// Null until Loosen has run; while it is null, PutBack leaves gravity and the kinematic flag
    /// alone.
    /// </summary>
    private (bool UseGravity, bool IsKinematic)? originalFlags;
    private bool keepsBodies = true;

    public void Free()
    {
        foreach (var piece in prop.ObjectsToFree)
        {
            if (!piece.Exists())
                continue;
            Push(Loosen(piece));
            if (prop.DoNotCrashWithCar)
                piece.SetLayerRecursively(Layers.Trash);
            if (LevelController.InstanceOrNull?.MetaData is { } level)
                piece.SetParent(level.Object);
            if (prop.ShowParticlesWhenHit)
                ObjectPool.Instance.SetPlankBreaks(piece.Transform.Position, playsound: false);
            if (piece == prop.ObjectsToFree[0] && (prop.ShowParticlesWhenHit || prop.ForcePlayPlankBreakSound))
                SoundController.Instance.PlayBoxShatterSound();
        }
    }

    public void ClearAway()
    {
        foreach (var piece in prop.ObjectsToFree)
        {
            if (!piece.Exists())
                continue;
            if (!prop.IsMetalFence)
                ObjectPool.Instance.SetPlankBreaks(piece.Transform.Position, prop.ExplosionScale, playsound: false);
            // A hidden piece can still be put back, while PutBack skips a destroyed one.
            if (prop.DoNotRemoveSelf)
                piece.SetActive(false);
            else
                piece.Destroy();
        }
    }

    public void PutBack()
    {
        foreach (var component in added)
            component.OrNull()?.DestroyNow();
        added.Clear();
        foreach (var home in homes)
        {
            if (home.Piece.Exists())
                PutBack(home);
        }
    }

    private void PutBack(Home home)
    {
        var piece = home.Piece;
        if (originalFlags is { } flags && piece.Get<RigidBody>() is { } body)
        {
            if (keepsBodies)
                (body.UseGravity, body.IsKinematic) = flags;
            else
                body.DestroyNow();
        }

        // The flag must pick the same space here as it did when homes was filled. The parent comes
        // first, because a local position is measured from it.
        if (prop.UseLocalPositionAsOriginal)
        {
            piece.SetParent(home.Parent);
            piece.Transform.LocalPosition = home.Position;
        }
        else
        {
            piece.Transform.Position = home.Position;
        }

        piece.Transform.Rotation = home.Rotation;
        piece.SetActive(true);
        // Comes last, since it halts the body at whatever pose the transform has by now.
        piece.Get<RigidBody>()?.HaltInPlace();
    }

    private RigidBody Loosen(SceneObject piece)
    {
        keepsBodies &= piece.Get<RigidBody>() is not null;
        var body = piece.Get<RigidBody>() ?? piece.Add(new RigidBody());
        if (prop.AddBoxCollider)
            added.Add(piece.Add(BoxAround(piece)));
        if (prop.ConstantForce is { } force)
            added.Add(piece.Add(new ConstantForce { Force = force }));

        originalFlags = (body.UseGravity, body.IsKinematic);
        (body.UseGravity, body.IsKinematic, body.Locks) = (true, false, prop.FreeObjectConstraints);
        (body.Mass, body.Drag, body.AngularDrag) = (prop.Mass, prop.Drag, prop.AngularDrag);
        return body;
    }

    private void Push(RigidBody body)
    {
        if (!prop.UseForce)
            return;
        // A ForceDirection wins, then right, then left; with neither side set, a coin decides.
        var direction = prop.NewForceDirectionMethod?.Draw()
            ?? (prop.ForceRight || (!prop.ForceLeft && Helpers.RandomBool()) ? Vector3.Right : Vector3.Left);
        // An impulse is divided by the mass that Loosen has set: 1 N s on 2 kg gives 0.5 m/s.
        body.AddForce(direction * prop.ForceAmount, ForceMode.Impulse);
        if (prop.TorqueAmount > 0f)
            body.AddTorque(Helpers.RandomUnitVector() * prop.TorqueAmount, ForceMode.Impulse);
    }

    private static BoxCollider BoxAround(SceneObject piece) => piece.Get<MeshRenderer>()?.Mesh.Bounds is { } bounds
        ? new BoxCollider { Center = bounds.Center, Size = bounds.Size }
        : new BoxCollider();

    private readonly record struct Home(SceneObject Piece, SceneObject? Parent, Vector3 Position, Quaternion Rotation);
}
