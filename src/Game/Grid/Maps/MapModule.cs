/*
 * Loads a map's scene and lets the match clock drive its music. LoadMap first stores the layout,
 * then changes scenes if the map needs another one. Enabling the module subscribes to the clock,
 * and disabling it unsubscribes. The clock handler and the lists of points read the stored layout,
 * so a map has to be loaded before they are used.
 */
namespace Duvo.Game.Grid.Maps;

/// <inheritdoc cref="IMapModule"/>
public sealed class MapModule() : BaseGameplayModule, IMapModule
{
    private SceneId currentLoadedScene = SceneId.Invalid;
    private bool musicStarted;

    public MapData MapLayout { get; private set; } = null!;
    public MapPoint[] PortalPoints => MapLayout.PortalPoints;
    public MapPoint[] SpawnPoints => MapLayout.SpawnPoints;
    public SceneId SceneIdForCurrentTier =>
        InMatch.Tutorial.IsTutorialInProgress() && InMatch.Tutorial.MapData is { } map ? map.SceneId : MapLayout.SceneId;

    private static IMusicModule Music => GameEngine.Module<IMusicModule>();

    public TaskHandle LoadMap(MapId mapId) => StartTask(Load(GameEngine.Module<IBoardDefinitions>().Map(mapId)));

    public override void OnDisable()
    {
        base.OnDisable();
        InMatch.Clock.DayNightChange -= OnDayNightChange;
    }

    protected override IEnumerator OnEnable()
    {
        // Reset on each enabling, so the next clock change starts the music afresh instead of
        // cross-fading.
        musicStarted = false;
        InMatch.Clock.DayNightChange += OnDayNightChange;
        yield break;
    }

    private IEnumerator Load(MapData map)
    {
        MapLayout = map;
        // A map that shares the loaded scene skips both unloading and loading.
        if (map.SceneId != currentLoadedScene)
        {
            var scenes = GameEngine.Module<ISceneModule>();
            if (currentLoadedScene.IsValid)
                yield return scenes.Unload(currentLoadedScene);

            yield return scenes.LoadAndWaitForScene(map.SceneId);
            // Set only after the wait, so that it names a scene that has finished loading.
            currentLoadedScene = map.SceneId;
        }

        // A scene that stayed loaded may have its scenery hidden, so it is shown even when nothing
        // was loaded.
        Scenes.Find<MapController>()?.ToggleScene(true);
    }

    /// <summary>The clock also raises this when it first learns the time of day, which starts the music and is not announced.</summary>
    private void OnDayNightChange(IClockState clock)
    {
        var music = MapLayout.Music;
        var track = music.GetSoundIndex(clock.IsDay ? EMusicType.Day : EMusicType.Night);
        if (!musicStarted)
        {
            musicStarted = true;
            Music.PlayMusic(music.GetPlayableTracks(), track, resetVolume: false);
            return;
        }

        InMatch.Sounds.PlaySound(clock.IsDay ? "SFX_Voice_Announcer_Daraziz" : "SFX_Voice_Announcer_Rovaduvurs");
        Music.CrossFade(track, music.crossFadeDuration);
    }
}
