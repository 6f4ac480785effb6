/*
 * Runs a level with a background whose only biome has one far tile and an empty list of inbetween
 * tiles, to check that the far row is still built and shown.
 */
namespace Vantorra.Tests.Game.Endless;

public sealed class BackgroundTests
{
    [Fact]
    public void A_biome_without_inbetween_tiles_keeps_only_its_far_row()
    {
        using var player = Player.InLevel(level => level.Flat(2000f));
        var tile = new Template("Far tile", root => root.Add(new MeshRenderer(Sprites.Quad)));
        var background = new SceneObject("Background");
        background.Add(new InfiniteBackground
        {
            Biomes = [new BiomeScenery([tile], [], Color.White, Color.White)],
            FogPara = background.AddChild("Fog").Add(new FogParameters()),
            Clouds = background.AddChild("Clouds").Add(new MeshRenderer(Sprites.Quad)),
            CloudPeriod = 100f,
        });

        player.Wait(1f);

        // Filtering by the template's name leaves out the clouds, and inactive tiles count towards
        // the three.
        var tiles = background.GetAllInChildren<MeshRenderer>(includeInactive: true).FindAll(part => part.Object.Name == tile.Name);
        Assert.Equal(3, tiles.Count);
        Assert.Contains(tiles, part => part.Object.IsActive);
    }
}
