namespace Vantorra.Content.Themes.Props;

/// <summary>Props are merged only with their like, so that each kind of chunk can be drawn as cheaply as it allows.</summary>
internal enum PropClass
{
    /// <summary>Not drawn from afar.</summary>
    Small,
    Near,

    /// <summary>Throws no shadow.</summary>
    Far,
}
