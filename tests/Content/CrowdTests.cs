namespace Vantorra.Tests.Content;

public sealed class CrowdTests
{
    [Fact]
    public void Spectators_far_off_keep_their_heads_but_leave_out_their_arms()
    {
        using var player = Player.InLevelOf("start 40\ngrandstand\nstraight 500\ngrandstand\nstraight 40\ngoal");
        var view = Camera.Main!.View;
        bool[] Shown(string limb) => [.. Stage.Current.Renderers.OfType<MeshRenderer>()
            .Where(renderer => renderer.Mesh.Name == limb).Select(renderer => renderer.IsShownIn(view))];

        var (heads, arms) = (Shown("Head"), Shown("Arm"));

        Assert.All(heads, Assert.True);
        Assert.Contains(true, arms);
        Assert.Contains(false, arms);
    }
}
