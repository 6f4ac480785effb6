/*
 * Adds a second save store and a second back stack to a running game and checks that the first
 * ones stay the shared instances.
 */
namespace Vantorra.Tests.Game.Core;

public sealed class ManagerTests
{
    [Fact]
    public void A_second_save_store_destroys_its_object_unread_and_a_second_back_stack_runs_beside_the_first()
    {
        using var player = Player.InMenu();
        var (store, stack) = (LocalDataManager.Instance, BackStack.Instance);

        var copy = new SceneObject("Copy");
        var copyStore = copy.Add(new LocalDataManager());
        var otherStack = new SceneObject("Other stack").Add(new BackStack());
        // The copy's object is gone only after the game has run for a moment.
        player.Wait(0.1f);

        Assert.Same(store, LocalDataManager.Instance);
        Assert.Null(copy.OrNull());
        Assert.False(copyStore.IsActiveAndEnabled);
        Assert.Same(stack, BackStack.Instance);
        Assert.True(otherStack.IsActiveAndEnabled);
    }
}
