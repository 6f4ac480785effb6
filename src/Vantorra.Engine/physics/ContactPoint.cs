namespace Vantorra.Engine.Physics;

/// <summary>One place where two colliders touch. The normal points away from the other collider.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider OwnCollider, Collider OtherCollider);
