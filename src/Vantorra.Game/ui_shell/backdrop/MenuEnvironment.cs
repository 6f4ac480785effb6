/*
 * Sets the camera, fog and light of the menu's scenery from the current section and from whether
 * the menu or the garage is open. Enabling it runs CutToFirstView, which waits two frames and then
 * calls OnMainMenuSectionSwitched with camera blending off. The same method serves later section
 * changes, with the normal blend time. SetFog stores a start and a target, and OnFrame moves the
 * fog between them until the blend is done.
 */
using Vantorra.Game.Competition.Versus;
using Vantorra.Game.UiShell.Menu;

namespace Vantorra.Game.UiShell.Backdrop;

/// <summary>The 3D scene behind the menu and the garage, seen through another camera and another fog in each section.</summary>
public sealed class MenuEnvironment : Component, ISingle
{
    private const int FramesBeforeFirstView = 2;
    /// <summary>
    /// Blending stays off for these frames after the switch, so that the camera director cuts to
    /// the new view before its usual blend time returns.
    /// </summary>
    private const int FramesOfCutting = 3;

    private FogParametersSO? currentTargetFog;
    private LinearFog previousFog;
    /// <summary>
    /// Null while no fog blend is running.
    /// </summary>
    private float? timeSinceFogTransitionStarted;
    private float origBlendTime;

    public static MenuEnvironment Instance => World.Current.Single<MenuEnvironment>();

    public static MenuEnvironment? InstanceOrNull => World.Current.SingleOrNull<MenuEnvironment>();

    public required CameraDirector Brain { get; init; }

    /// <summary>A section without one leaves the picture where it is.</summary>
    public required IReadOnlyDictionary<MainMenuSection, SceneObject> SectionCameras { get; init; }

    /// <summary>A section without one keeps the fog that it finds.</summary>
    public required IReadOnlyDictionary<MainMenuSection, FogParametersSO> SectionFogs { get; init; }

    public required FogParametersSO GarageFogSO { get; init; }

    public required Light NormalLight { get; init; }

    public required EnvironmentLight Daylight { get; init; }

    /// <summary>For the photographs of cars.</summary>
    public required Light EventImageLight { get; init; }

    public required VersusViewController VersusViewController { get; init; }

    private static MainMenuSection Section => MainMenuStateHandler.Current.CurrentMainMenuSection;

    public void OnMainMenuSectionSwitched()
    {
        SetMenuCameras();
        SetFog();
        if (!GameManager.Instance.IsGarageOpen)
            Daylight.Apply(NormalLight);
    }

    public void SetEventLightActive(bool active)
    {
        EventImageLight.Object.SetActive(active);
        NormalLight.Object.SetActive(!active);
    }

    protected override void OnCreate()
    {
        // Read here and not in CutToFirstView, because a second run that began during a cut would
        // store the zero as the normal time.
        origBlendTime = Brain.DefaultBlendTime;
        GameManager.Instance.GameLights[1] = NormalLight;
    }

    protected override void OnEnable() => StartRoutine(CutToFirstView());

    protected override void OnFrame()
    {
        // Adding to null gives null, so without a running blend nothing happens here. A true
        // result from BlendFrom ends the blend.
        if (timeSinceFogTransitionStarted + Time.Delta is { } elapsed)
            timeSinceFogTransitionStarted = currentTargetFog!.BlendFrom(previousFog, elapsed) ? null : elapsed;
    }

    /// <summary>By then a level that was still loaded has let go of the fog and the light.</summary>
    private IEnumerator<Wait> CutToFirstView()
    {
        Brain.DefaultBlendTime = 0f;
        // Counts frames 1 to 5: the view is set after the second wait, and the blend time comes
        // back after the fifth.
        for (var frame = 1; frame <= FramesBeforeFirstView + FramesOfCutting; frame++)
        {
            yield return Wait.Frame;
            if (frame != FramesBeforeFirstView)
                continue;

            OnMainMenuSectionSwitched();
        }

        Brain.DefaultBlendTime = origBlendTime;
    }

    private void SetMenuCameras()
    {
        // ToggleGarage clears the menu flag when it opens the garage, so all the section cameras
        // go off there.
        foreach (var (section, camera) in SectionCameras)
            camera.SetActive(GameManager.Instance.IsMainMenuOpen && section == Section);
    }

    private void SetFog()
    {
        // The first call has no earlier target and starts from the fog of the level selection, for
        // which SectionFogs must therefore have an entry.
        currentTargetFog ??= SectionFogs[MainMenuSection.LEVEL_SELECTION];
        previousFog = currentTargetFog.Fog;
        currentTargetFog = GameManager.Instance.IsGarageOpen ? GarageFogSO
            : SectionFogs.GetValueOrDefault(Section, currentTargetFog);
        timeSinceFogTransitionStarted = 0f;
        (Atmosphere.Current.IsFogEnabled, Atmosphere.Current.FogMode) = (true, FogMode.Linear);
    }
}
