namespace Vantorra.Dev.Headless;

/// <summary>A player's steps on the screens, by what is visible and with the real pointer.</summary>
public static class ScreenSteps
{
    private const float Patience = 15f; // s

    extension(Player player)
    {
        /// <summary>Every text on the screen, from back to front.</summary>
        public IReadOnlyList<string> Texts => player.Looking(() => ScreenView.Texts);

        /// <summary>Whether some text on the screen contains these words, in any case.</summary>
        public bool Sees(string words) => player.Texts.Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

        public Player WaitToSee(string words)
        {
            try
            {
                return player.WaitUntil(() => player.Sees(words), Patience, $"\"{words}\" is on the screen");
            }
            catch (TimeoutException timeout)
            {
                throw new TimeoutException($"{timeout.Message}. The screen shows: {string.Join(" | ", player.Texts)}");
            }
        }

        public bool CanClick(string name) => player.Looking(() => ScreenView.Find(name)) is not null;

        /// <summary>Waits until a control with this label or object name is usable and not covered, and clicks it.</summary>
        public Player Click(string name) => player.PressDown(name).LetGo();

        /// <summary>Like <see cref="Click"/>, but keeps the pointer down.</summary>
        public Player PressDown(string name) => player.Doing(game =>
        {
            game.PointAt(name);
            game.SetPointer(isDown: true);
        });

        public Player LetGo() => player.Doing(game => game.SetPointer(isDown: false)).Wait(Simulation.FrameTime);

        /// <summary>By canvas units.</summary>
        public Player Drag(string name, Vector2 by, bool fling = false) => player.Doing(game => game.Drag(name, by, fling));

        public Player Scroll(string name, float notches) => player.Doing(game => game.Scroll(name, notches));

        /// <summary>Replaces what is in a field.</summary>
        public Player Type(string name, string text) => player.Doing(game => game.Type(name, text));

        /// <summary>Types into the field that has the keys, a character a frame, as quick fingers do.</summary>
        public Player TypeOn(string text) => player.Doing(game =>
        {
            foreach (var character in text)
            {
                game.Input.Type(character.ToString());
                game.Step();
            }
        });

        private Player Doing(Action<Simulation> step)
        {
            step(player.Game);
            return player;
        }

        private T Looking<T>(Func<T> look)
        {
            player.Game.World.MakeCurrent();
            return look();
        }
    }
}
