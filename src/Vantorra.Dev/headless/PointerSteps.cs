namespace Vantorra.Dev.Headless;

/// <summary>
/// Works the screen with the real pointer and keys. Each step waits for its control, named by label or object, and fails with
/// the reason if it stays hidden, covered or disabled.
/// </summary>
public static class PointerSteps
{
    private const float Patience = 15f; // s
    private const int DragFrames = 10;

    extension(Simulation game)
    {
        public void Click(string name) => game.ClickAt(game.PointAt(name));

        public void ClickAt(Vector2 pixel)
        {
            game.Input.MovePointer(pixel);
            game.SetPointer(isDown: true);
            game.SetPointer(isDown: false);
        }

        /// <summary>Moves the pointer onto a control once that has come to rest, and returns the pixel.</summary>
        public Vector2 PointAt(string name)
        {
            game.World.MakeCurrent();
            Vector2? before = null;
            for (var waited = 0f; waited < Patience; waited += Simulation.FrameTime)
            {
                var pixel = ScreenView.Find(name)?.Pixel;
                if (pixel is { } now && before is { } then && Vector2.Distance(now, then) < 2f * Canvas.Scale)
                {
                    game.Input.MovePointer(now);
                    return now;
                }

                before = pixel;
                game.Step();
            }

            var (reason, texts) = (ScreenView.WhyUnreachable(name), string.Join(" | ", ScreenView.Texts));
            throw new TimeoutException($"\"{name}\" cannot be clicked: {reason}. The screen shows: {texts}");
        }

        public void SetPointer(bool isDown)
        {
            game.Input.SetPointer(isDown);
            game.Step();
        }

        /// <summary>Drags by canvas units. Unless it flings, the pointer rests before it lets go.</summary>
        public void Drag(string name, Vector2 by, bool fling = false) => game.DragFrom(game.PointAt(name), by, fling);

        public void DragFrom(Vector2 pixel, Vector2 by, bool fling = false)
        {
            game.Input.MovePointer(pixel);
            game.SetPointer(isDown: true);
            for (var frame = 1; frame <= DragFrames; frame++)
            {
                game.Input.MovePointer(pixel + by * Canvas.Scale * frame / DragFrames);
                game.Step();
            }

            game.Run(fling ? 0f : 0.4f);
            game.SetPointer(isDown: false);
        }

        /// <summary>Turns the wheel over a control; away from the player is positive.</summary>
        public void Scroll(string name, float notches)
        {
            game.PointAt(name);
            game.Input.TurnWheel(notches);
            game.Run(0.6f);
        }

        /// <summary>Clicks a field, deletes what is in it and types.</summary>
        public void Type(string name, string text)
        {
            game.Click(name);
            var field = ScreenView.Find(name)?.Control as InputField ?? throw new InvalidOperationException(
                $"\"{name}\" is no field.");
            game.Tap(Key.End);
            for (var left = field.Value.Length; left > 0; left--)
                game.Tap(Key.Backspace);
            game.Input.Type(text);
            game.Step();
        }

        public void Tap(Key key)
        {
            game.Input.SetKey(key, isDown: true);
            game.Step();
            game.Input.SetKey(key, isDown: false);
            game.Step();
        }
    }
}
