namespace Vantorra.Game.LevelObjects.Trains;

/// <summary>Lines train cars up with their track, whichever way they were modelled.</summary>
internal static class ForwardDirections
{
    extension(ForwardDirection direction)
    {
        public Vector3 LocalAxis => direction switch
        {
            ForwardDirection.X => Vector3.Right,
            ForwardDirection.X_ => Vector3.Left,
            ForwardDirection.Z => Vector3.Forward,
            _ => Vector3.Back,
        };

        /// <summary>The upright rotation that points this axis ahead.</summary>
        public Quaternion Along(Vector3 ahead) =>
            Quaternion.LookRotation(ahead) * Quaternion.LookRotation(direction.LocalAxis).Inverted;
    }
}
