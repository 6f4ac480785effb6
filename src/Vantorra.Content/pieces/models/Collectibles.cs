/*
 * Makes the coin and the hidden key as templates, whose callbacks dress a new object with meshes,
 * a trigger and its game component. The meshes are built in code on first use and then shared by
 * every copy, so no single coin or key may own or change them. DressCoin stands apart from the
 * coin template so that other code in the assembly can give an object the same looks and trigger.
 */
namespace Vantorra.Content.Pieces.Models;

/// <summary>The coin and the hidden key. Their triggers are larger than they look, which feels fair at speed.</summary>
public static class Collectibles
{
    private static readonly Color Gold = Color.Hex(0xFFD02E);
    /// <summary>
    /// Both levels of detail use this material, so the switch between them does not show as a
    /// change of shine.
    /// </summary>
    private static readonly Material Polished = new() { Gloss = 0.4f, Emission = Color.Hex(0x6A4C08) };
    private static readonly Material Crystal = new() { Gloss = 0.7f, Emission = Color.Hex(0x401A48) };
    /// <summary>Below this share of the picture's height a coin is a few dozen pixels, and a plainer one looks the same.</summary>
    private const float SmallCoin = 0.035f;

    /// <summary>
    /// Lazy building puts off the work until a coin is first dressed, and later coins reuse the
    /// result.
    /// </summary>
    private static readonly Lazy<Mesh> CoinMesh = new(() => BuildCoin(isPlain: false));
    private static readonly Lazy<Mesh> PlainCoinMesh = new(() => BuildCoin(isPlain: true));
    private static readonly Lazy<Mesh> KeyMesh = new(BuildKey);

    /// <summary>
    /// DressCoin runs before the component is added, so the renderers, trigger and flash already
    /// exist when Coin arrives.
    /// </summary>
    public static Template<Coin> Coin { get; } =
        new("Coin", coin => coin.Add(new Coin { Quad = DressCoin(coin), Spin = new Vector3(0f, 2.5f, 0f) }));

    public static Template<SecretCollectible> Key { get; } = new("Hidden key", key =>
    {
        // Hover sits on a child, so its motion leaves the trigger and the halo on the parent where
        // they are.
        var model = key.AddChild("Model");
        model.Add(new MeshRenderer(KeyMesh.Value, Crystal));
        model.Add(new Hover());
        AddHalo(key, 5f, Color.Hex(0xE05CFF).WithAlpha(0.55f));
        key.Add(new SphereCollider { Radius = 1.7f, IsTrigger = true });
        return key.Add(new SecretCollectible());
    });

    /// <summary>Gives an object a coin's looks and trigger, and returns the flash of its collection.</summary>
    internal static SceneObject DressCoin(SceneObject coin)
    {
        var near = coin.Add(new MeshRenderer(CoinMesh.Value, Polished));
        var far = coin.AddChild("Far").Add(new MeshRenderer(PlainCoinMesh.Value, Polished));
        // The last level reaches down to 0, so a coin is never dropped for being small. On a
        // picture 1080 pixels high the switch comes at about 38 pixels.
        coin.Add(new LodGroup { Levels = [new(SmallCoin, near), new(0f, far)] });
        coin.Add(new SphereCollider { Radius = 1.6f, IsTrigger = true });

        // Small, because ramps raise their coins by half the height of the tallest part.
        var flash = AddHalo(coin, 1.6f, Color.Hex(0xFFF0A0));
        flash.SetActive(false);
        return flash;
    }

    /// <summary>
    /// Scales a child of its own, which leaves the parent's collider at its size. It returns the
    /// object, so that a caller can switch the halo off.
    /// </summary>
    internal static SceneObject AddHalo(SceneObject parent, float size, Color color)
    {
        var halo = parent.AddChild("Halo");
        halo.Transform.LocalScale = new Vector3(size);
        halo.Add(new MeshRenderer(Sprites.Quad, Sprites.Glow) { Tint = color, CastsShadow = false });
        return halo;
    }

    /// <param name="isPlain">Fewer sides, and a rim without its raised lip.</param>
    private static Mesh BuildCoin(bool isPlain)
    {
        var (mesh, sides) = (new MeshBuilder(), isPlain ? 10 : 12);
        Vector2[] rim = isPlain
            ? [new(0.62f, -0.08f), new(0.85f, -0.12f), new(0.85f, 0.12f), new(0.62f, 0.08f)]
            : [new(0.62f, -0.08f), new(0.7f, -0.15f), new(0.85f, -0.12f), new(0.85f, 0.12f), new(0.7f, 0.15f),
                new(0.62f, 0.08f)];
        using (mesh.At(Vector3.Zero, Quaternion.Euler(90f, 0f, 0f)))
        {
            // The rim is left open in the middle; the disc below fills it, and its radius of 0.63
            // overlaps the rim's 0.62 to leave no crack.
            mesh.Lathe(rim, Gold, sides, capped: false);
            mesh.Lathe([new(0.63f, -0.08f), new(0.63f, 0.08f)], Color.Hex(0xE8880A), sides);
        }

        // Ten points, 36 degrees apart, alternate between tip and notch, starting with a tip
        // straight up. At 0.28 the star is thicker than the 0.16 disc and so stands out from it.
        Vector2[] star = [.. Enumerable.Range(0, 10).Select(i =>
            new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * (i % 2 == 0 ? 0.5f : 0.23f))];
        return mesh.Extrude(star, 0.28f, Color.Hex(0xFFF2A0)).Build("Coin");
    }

    private static Mesh BuildKey()
    {
        const int Sides = 8;
        var (mesh, metal) = (new MeshBuilder(), Color.Hex(0xD44BF5));
        using (mesh.At(Vector3.Zero, Quaternion.Euler(0f, 0f, 25f)))
        {
            Vector3 Bow(float i) => new(float.SinPi(2f * i / Sides) * 0.5f, 0.75f + float.CosPi(2f * i / Sides) * 0.5f, 0f);
            // Starting at a half step puts a level segment at the bottom, where the shaft joins.
            // Each segment overruns its share by 0.15 at both ends to close the joints.
            for (var i = 0.5f; i < Sides; i++)
                mesh.Cylinder(Bow(i - 0.15f), Bow(i + 1.15f), 0.17f, metal, 6);
            mesh.Cylinder(new Vector3(0f, 0.3f, 0f), new Vector3(0f, -1.3f, 0f), 0.16f, metal, 6);
            mesh.Cylinder(new Vector3(0f, 0.16f, 0f), new Vector3(0f, -0.02f, 0f), 0.27f, Color.White, 6);
            // Both teeth start at x = 0.05, inside the shaft, so they join it without a gap.
            mesh.Box(new Vector3(0.35f, -1.1f, 0f), new Vector3(0.6f, 0.26f, 0.2f), metal);
            mesh.Box(new Vector3(0.28f, -0.66f, 0f), new Vector3(0.46f, 0.24f, 0.2f), metal);
        }

        return mesh.Build("Hidden key");
    }
}
