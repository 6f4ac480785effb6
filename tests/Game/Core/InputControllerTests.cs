namespace Vantorra.Tests.Game.Core;

public sealed class InputControllerTests : IDisposable
{
    private readonly Simulation simulation = new();

    public void Dispose() => simulation.Dispose();

    [Fact]
    public void A_pedal_button_that_missed_its_release_does_not_stick()
    {
        simulation.Input.SetPointer(true);
        simulation.Step();
        InputController.SetGasInput(true);
        Assert.True(InputController.IsGasDown);

        foreach (var isTouching in new[] { false, true })
        {
            simulation.Input.SetPointer(isTouching);
            simulation.Step();
            Assert.False(InputController.IsGasDown);
        }
    }

    [Fact]
    public void Reading_a_pedal_changes_nothing_and_a_later_touch_does_not_bring_back_a_missed_release()
    {
        simulation.Input.SetPointer(true);
        simulation.Step();
        InputController.SetBrakeInput(true);
        Assert.Equal([true, true], [InputController.IsBrakeDown, InputController.IsBrakeDown]);

        // The finger lifts off a button that has been hidden under it, and nothing reads the pedal until the next touch.
        simulation.Input.SetPointer(false);
        simulation.Step();
        simulation.Input.SetPointer(true);
        simulation.Step();
        Assert.Equal([false, false], [InputController.IsBrakeDown, InputController.IsBrakeDown]);

        // Up and down again between two frames: that touch too is a new one.
        InputController.SetFlipForwardInput(true);
        simulation.Input.SetPointer(false);
        simulation.Input.SetPointer(true);
        simulation.Step();
        simulation.Step();
        Assert.False(InputController.IsFlipForwardDown);
    }
}
