namespace Vantorra.Content.Pieces.Machines;

/// <summary>
/// Finds machines their place in a level, in the middle of the deck with +X along it, and tells the bot about them.
/// </summary>
internal static class MachineSites
{
    private const float Footing = 3f; // m below the ground

    extension(LevelBuilder level)
    {
        public float Width => level.Track.DeckWidth;

        /// <summary>In m/s, for an ordinary car.</summary>
        public float TopSpeed => level.MetaData.SpeedLimit * 1.05f / Speeds.KmhPerMetrePerSecond;

        /// <summary>The site of a machine that takes the place of track. The cursor moves to its far end.</summary>
        public SceneObject Span(LevelLine line, float length, float rise = 0f, float dip = 0f)
        {
            var from = level.LastStretch(line).End;
            if (MathF.Abs(from.Pitch) > 1f)
                throw line.Error($"{line.Piece} needs level track before it");
            var stretch = new Stretch(length, metres => from.Moved(metres, rise * metres / length));
            level.Advance(line, stretch);
            level.Track.KeepGroundBelow(stretch, from.Height + MathF.Min(rise, 0f) - dip - level.Track.Clearance);
            return level.Place(line.Piece, from, level.Track.DeckSide);
        }

        /// <summary>The site of an upright machine over the last stretch, where the line's <c>at=</c> says.</summary>
        public SceneObject Site(LevelLine line, float at01 = 0.5f) =>
            level.Place(line.Piece, level.PointOn(line, at01) with { Pitch = 0f }, level.Track.DeckSide);

        /// <summary>Adds the part of a model that stands still. The builder is told how far down the ground is.</summary>
        public void Frame(SceneObject site, Action<MeshBuilder, float> build, float length = 0f) =>
            level.OnceGroundIsKnown(ground =>
        {
            var (mesh, origin) = (new MeshBuilder(), site.Transform.LocalPosition);
            var far = origin + site.Transform.LocalRotation * Vector3.Right * length;
            build(mesh, origin.Y - MathF.Min(ground.At(origin).Position.Y, ground.At(far).Position.Y) + Footing);
            site.AddChild("Frame").Showing(mesh);
        });
    }

    /// <summary>Pulls the camera back around a machine that is too big for the usual view, and aims it ahead and up.</summary>
    public static void WidenView(this SceneObject site, float from, float to, float metres = 11f, Vector2 aim = default) =>
        site.ShiftView(from, to, new Vector3(metres, metres / 4f, 0f), aim);

    /// <summary>
    /// Moves the follow camera while the car is between two distances from the site: further out to the car's right,
    /// higher and further ahead by the offset, and aims it ahead and up by the aim.
    /// </summary>
    public static void ShiftView(this SceneObject site, float from, float to, Vector3 offset, Vector2 aim = default) =>
        site.AddChild("Wide view").Sensing(from, to, width: 30f, bottom: -70f, top: 120f)
            .Add(new CameraOffsetZone
            {
                FollowOffset = offset, AimOffsetZ = aim.X, AimOffsetY = aim.Y, EnterTime = 0.7f, ExitTime = 1f,
            });

    /// <summary>Has the bot stop so many metres along, and go on at a speed once the way is clear.</summary>
    public static void HoldBot(this SceneObject site, float at, Func<bool> until, float? thenKmh = null) =>
        site.AddChild("Hint", Vector3.Right * at).Add(new BotHint { Until = until, SpeedKmh = thenKmh });

    /// <summary>True at the moment when a changing measure sinks past a mark.</summary>
    public static Func<bool> SinksPast(float mark, Func<float> measure)
    {
        var (last, lastFrame) = (0f, -1L);
        return () =>
        {
            var before = lastFrame == Time.FrameCount - 1 ? last : float.NegativeInfinity;
            (last, lastFrame) = (measure(), Time.FrameCount);
            return before > mark && last <= mark;
        };
    }
}
