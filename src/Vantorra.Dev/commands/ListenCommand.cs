/*
 * Defines a command that launches a player, attaches a sound recorder to its game, holds the gas
 * through the drive and saves the recording as a WAV file.
 */
using System.CommandLine;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev listen FILE [--music]</c></summary>
internal sealed class ListenCommand : Command
{
    private readonly Argument<string> file = new("FILE") { Description = "The WAV file to write." };
    private readonly Option<bool> music = new("--music") { Description = "Leaves the music on." };

    public ListenCommand()
        : base("listen", "Records what a player would hear while holding the gas in the first level.")
    {
        Add(file);
        Add(music);
        SetAction(Run);
    }

    private void Run(ParseResult request)
    {
        using var player = Player.AtLaunch();
        var recorder = new SoundRecorder(player.Game);
        player.WaitForLoading();
        // The option is inverted here: without --music its value is false, so MuteMusic receives
        // true.
        SoundController.Instance.MuteMusic(!request.GetValue(music));
        player.Wait(2f).HoldGasToTheEnd().Wait(3f);
        recorder.SaveWav(request.GetRequiredValue(file));
    }
}
