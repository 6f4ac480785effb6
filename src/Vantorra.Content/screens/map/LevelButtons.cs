namespace Vantorra.Content.Screens.Map;

/// <summary>The postcards of the map and the road between them.</summary>
internal static class LevelButtons
{
    private const float Side = 138f;
    private const float SelectedScale = 1.14f;

    private static readonly Color Asphalt = Color.Hex(0x3B3F63);
    private static readonly Color Dusk = Color.Hex(0x6468A8);
    private static readonly PanelStyle Mount = Finishes.Button with { Radius = 22f, Border = 4f, Gloss = 0f, Shadow = 8f };

    public static Template<LevelButtonUI> Level { get; } = new("Level button", root =>
    {
        var frame = root.Rect.Pinned(0.5f).Sized(Side, Side).Box("Frame");
        var body = frame.Box("Body");
        var goal = body.Box("Goal").Hidden();
        goal.Sunburst(330f);
        goal.Icon(Icons.Flag, 84f).At(Anchor.TopRight, 62f, 56f).Tilted(-22f).Appears(Entrance.Stamp);
        var highlight = body.Halo();
        var (open, picture) = body.Postcard("Open", Palette.White);
        var (locked, lockedPicture) = body.LockedPostcard();

        var normal = body.Box("Main level");
        var bonus = body.Box("Bonus level");
        var ribbon = bonus.Shape(Palette.Pink.Shaded(0.85f), Finishes.Banner with { Lip = 4f, Border = 3f })
            .At(Anchor.Top, 0f, 12f).Sized(124f, 38f);
        var gems = bonus.Amount(Icons.Gem, "");
        gems.Root.At(0f, 4f).Sized(110f, 52f);

        // The badge for all keys found covers the key that says that some are left.
        var keyBadge = open.Shape(Palette.Card, Finishes.Rimmed).At(Anchor.Left, -18f, 34f).Sized(36f, 36f);
        keyBadge.Icon(Icons.Key).Fill(3f);
        var allKeys = keyBadge.Shape(Palette.Green, Finishes.Rimmed with { Shade = 0.8f });
        allKeys.Icon(Icons.Key).Fill(4f);

        return root.Add(new LevelButtonUI
        {
            ButtonScript = open.Clickable().WiredLater(),
            Looks = body.WithLooks(open, locked),
            Frame = frame.Transform,
            NormalLevelStuffParent = normal.Object,
            BonusLevelStuffParent = bonus.Object,
            SecretsParent = keyBadge.Object,
            AllKeysFoundParent = allKeys.Object,
            AttentionNewLevelGO = body.Badge("NEW").Root.At(Anchor.Right, 34f, -22f).Pulses(1.12f).Object,
            Highlight = highlight,
            ActiveOnlyIfSecondRoundLevel =
                [body.Icon(Icons.BackFlip, 44f).Tinted(Palette.Yellow).At(Anchor.TopRight, 14f, 14f).Object],
            Stars = open.StarArc(46f),
            LevelNumberText = normal.Title("", 44f).At(0f, 32f).Sized(100f, 56f),
            BonusLevelText = ribbon.Label("BONUS", 22f).Fill(8f, 0f, 8f, 4f),
            GemsFromLevelText = gems.Text,
            ThemeImages = [picture, lockedPicture],
            LevelThemeIconsHandlerSO = ThemePictures.Table,
            TextColorDisabled = Palette.Mist.Shaded(0.85f),
            ShortTermGoalPath = locked.Icon(Icons.ChevronRight, 60f).Tinted(Palette.Yellow).At(-102f, 0f).Appears(Entrance.Stamp)
                .Object,
            ShortTermGoalMark = goal.Object,
            Animator = root.Add(new Animator { Unscaled = true })
                .Add(new Clip("select").Scale(body.Object, (0f, 1f), (0.25f, SelectedScale, Ease.easeOutBack)))
                .Add(new Clip("deselect").Scale(body.Object, (0f, SelectedScale), (0.15f, 1f, Ease.easeOutQuad))),
        });
    });

    /// <summary>A piece of road that begins at its place and turns about it.</summary>
    public static Template<LevelButtonConnector> Road(float length) => new("Road", root =>
    {
        var road = root.Rect.Pinned(0f).Sized(length - 36f, 38f);
        var open = road.Shape(Asphalt, new PanelStyle { Border = 4f, BorderColor = Palette.White, Shadow = 6f });
        var closed = road.Box("Closed");
        for (var x = 8f; x < length - 50f; x += 24f)
        {
            open.Shape(Palette.Yellow).At(Anchor.Left, x).Sized(14f, 5f);
            closed.Shape(Palette.Mist, Finishes.Rimmed).At(Anchor.Left, x).Sized(15f, 15f);
        }

        return root.Add(new LevelButtonConnector { PathIsOpenParent = open.Object, PathIsClosedParent = closed.Object });
    });

    extension(RectTransform parent)
    {
        /// <summary>Hangs it on the middle of the strip's left edge, by a point along its own width.</summary>
        public RectTransform Pinned(float share)
        {
            parent.At(Anchor.Left);
            parent.Pivot = parent.Hinge = new Vector2(share, 0.5f);
            return parent;
        }

        /// <summary>The golden rim behind what is selected. It starts hidden.</summary>
        public SceneObject Halo()
        {
            var halo = parent.Shape(Palette.Yellow.Lighter(0.3f), new PanelStyle { Radius = 44f, Blur = 26f }).Fill(-26f)
                .Pulses(1.07f);
            halo.Shape(Palette.Yellow, new PanelStyle { Radius = 29f, Border = 3f, BorderColor = Palette.Ink }).Fill(18f);
            return halo.Named("Highlight").Hidden().Object;
        }

        public (Image Card, Image Picture) Postcard(string name, Color mount)
        {
            var card = parent.Shape(mount, Mount).Named(name);
            var picture = card.Child("Picture", new Image { Style = new PanelStyle { Radius = 14f }, KeepsAspect = false });
            return (card, picture.Fill(9f, 9f, 9f, 17f));
        }

        public (Image Card, Image Picture) LockedPostcard()
        {
            var (card, picture) = parent.Postcard("Locked", Palette.Panel.Shaded(0.7f));
            card.Icon(Icons.Lock, 46f).At(Anchor.Bottom, 0f, -8f);
            return (card, picture.Tinted(Dusk));
        }
    }

    /// <summary>Three stars across the bottom edge, the middle one lower.</summary>
    public static StarUI[] StarArc(this Component card, float size) => [.. Enumerable.Range(-1, 3).Select(side =>
    {
        var empty = card.Icon(Icons.EmptyStar, size).Tilted(side * 12f)
            .At(Anchor.Bottom, side * size * 0.9f, size * (side == 0 ? -0.34f : -0.22f));
        return empty.Object.Add(new StarUI { InactiveStarImage = empty, ActiveStarImage = empty.Icon(Icons.Star) });
    })];
}
