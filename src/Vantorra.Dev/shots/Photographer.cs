namespace Vantorra.Dev.Shots;

/// <summary>Takes the pictures of one group through the real renderer.</summary>
internal sealed class Photographer(Window window, string folder)
{
    private readonly List<string> files = [];

    public required Vector2 Size { get; init; }

    public required int QualityLevel { get; init; }

    public required string NameFilter { get; init; }

    /// <summary>Ask first when a shot takes long to set up. One that is not wanted is never saved.</summary>
    public bool Wants(string name) => name.Contains(NameFilter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Saves what a world shows right now.</summary>
    public void Shoot(string name, World world)
    {
        if (!Wants(name))
            return;
        if (world.Host.ScreenSize != Size)
        {
            // A frame of no length lets the screens fit themselves to the new size.
            world.Host.ScreenSize = Size;
            world.Advance(0f);
        }

        world.MakeCurrent();
        var ownLevel = Quality.Level;
        Quality.Level = QualityLevel;
        Save(name, window.Photograph(world));
        Quality.Level = ownLevel;
    }

    /// <summary>Builds something in a <see cref="Studio"/> of its own, lets some seconds pass and saves the picture.</summary>
    public void Shoot(string name, Action<Studio> build, float seconds = 0f)
    {
        if (!Wants(name))
            return;
        using var simulation = new Simulation();
        simulation.World.Host.ScreenSize = Size;
        build(new Studio());
        simulation.Step();
        simulation.Run(seconds);
        Shoot(name, simulation.World);
    }

    /// <summary>Paints the photos that the game itself is taking, which otherwise only a window's own frames do.</summary>
    public void PaintCaptures(World world)
    {
        if (world.State<Stage>().Captures.Count > 0)
            window.Photograph(world);
    }

    /// <summary>Saves the contact sheet and returns the number of pictures on it.</summary>
    public int Finish()
    {
        if (files.Count > 1)
        {
            PictureFiles.SaveContactSheet(files, Size.X / Size.Y, $"{folder}.png");
            Console.WriteLine($"{folder}.png");
        }

        return files.Count;
    }

    private void Save(string name, Texture picture)
    {
        Directory.CreateDirectory(folder);
        files.Add(Path.Combine(folder, $"{name}.png"));
        PictureFiles.Save(picture, files[^1]);
        Console.WriteLine(files[^1]);
    }
}
