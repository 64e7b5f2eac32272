using Duvo.Content.App;
using Duvo.Content.Hub;
using Duvo.Content.Kits.Arenas;
using Duvo.Content.Maps;

namespace Duvo.Content.Tutorial.Video;

/// <summary>The cut-scene before the first battle: a short tale in four moving shots of the game's own skies, heroes and island, with captions and sound.</summary>
public sealed class TutorialVideoPack : IContentPack
{
    public const string Terms = "General/TutorialVideo/";
    private const string Bundle = "tutorialvideo";

    /// <summary>Above the layers of screens, below the developer console.</summary>
    private const int AboveScreens = 10;

    /// <summary>Where the cut-scene's template lies, for the step that plays it.</summary>
    public static readonly AssetPath Path = new("TutorialIntroVideo", Bundle);

    /// <summary>The first battle's island as the battle's camera sees it, photographed from the arena's own model.</summary>
    private static readonly FigurePicture Island = new()
    {
        Name = "TutorialFilmIsland",
        Template = IslandArena.Lay(BattleMaps.Tutorial.Width, BattleMaps.Tutorial.Height, ArenaThemes.Of(BattleMaps.Tutorial)).Build("Island"),
        Focus = new(BattleMaps.Tutorial.Width / 2f, 0, BattleMaps.Tutorial.Height / 2f + .5f),
        Span = 25,
        Pitch = 48,
        Turn = 180,
        Size = new(720, 1280),
    };

    public void Build(ContentBuilder content)
    {
        var clip = new TutorialClip
        {
            shots =
            [
                new() { picture = "ShotSky", caption = Terms + "txtShotSky", duration = 3.5f, sound = Sfx.Sunrise },
                new() { picture = "ShotCrack", caption = Terms + "txtShotCrack", duration = 3.5f, sound = Sfx.Explosion },
                new() { picture = "ShotHeroes", caption = Terms + "txtShotHeroes", duration = 3.5f, sound = Sfx.HeroSpawn },
                new() { picture = "ShotArena", caption = Terms + "txtShotArena", duration = 4, sound = Sfx.PortalOpen },
            ],
        };
        content.Add(Bundle, Path.AssetName, Template(clip));
        content.Texts(Terms)
            .Add("txtShotSky",
                "Long ago, the sun and the moon shared one peaceful sky.",
                "Il y a longtemps, le soleil et la lune partageaient un ciel paisible.",
                "Vor langer Zeit teilten sich Sonne und Mond einen friedlichen Himmel.",
                "Hace mucho tiempo, el sol y la luna compartían un cielo en paz.")
            .Add("txtShotCrack",
                "Then the sky split in two, and day and night went to war.",
                "Puis le ciel s’est fendu, et le jour et la nuit sont entrés en guerre.",
                "Dann zerbrach der Himmel, und Tag und Nacht zogen in den Krieg.",
                "Entonces el cielo se partió, y el día y la noche entraron en guerra.")
            .Add("txtShotHeroes",
                "Heroes rose on both sides: Vozidudi the witch, and Vudevo the wild.",
                "Des héros se sont levés des deux côtés : Vozidudi la sorcière, et Vudevo le sauvage.",
                "Auf beiden Seiten erhoben sich Helden: die Hexe Vozidudi und der wilde Vudevo.",
                "Surgieron héroes en ambos bandos: Vozidudi la bruja y Vudevo el salvaje.")
            .Add("txtShotArena",
                "Now their battle is yours. Lead them well!",
                "Désormais, leur combat est le tien. Mène-les bien !",
                "Jetzt ist ihr Kampf deiner. Führe sie gut!",
                "Ahora su batalla es la tuya. ¡Guíalos bien!")
            .Add("txtLoading", "The battle is getting ready…", "Le combat se prépare…", "Der Kampf wird vorbereitet …", "La batalla se prepara…")
            .Add("txtSkip", "Click to skip", "Clique pour passer", "Klicke zum Überspringen", "Haz clic para saltar");
    }

    /// <summary>A canvas of its own over every layer of screens, for it is created at the scene's root.</summary>
    private static RectNode Template(TutorialClip clip)
    {
        var root = new RectNode("TutorialIntroVideo").Having(new Canvas { SortingLayer = AboveScreens }).Having(new CanvasScalerSafeArea());
        var video = root.Add<TutorialVideo>();
        video.loadingLoc = Terms + "txtLoading";
        video.skipLoc = Terms + "txtSkip";
        video.fadeMusicAfterVideoDuration = 1.5f;
        var screen = Area(SharedSky(), SplitSky(), HeroesRise(), TheIsland()).Fill().Named("Screen");
        var caption = Paragraph().FontSize(52).Width(960);
        var captionHolder = Area(Solid(Color.Hex(0x0C0828, .6f)).Fill(), caption).Height(240).Dock(Anchor.Bottom, 150).Faded(0);
        // Said in the lower band, where it does not read as the film's title.
        var info = Caption().FontSize(36).Tint(Theme.Highlight).Pulsing().At(Anchor.Bottom, 0, 70).Hidden();
        var player = screen.Add<TutorialClipPlayer>();
        (player.clip, player.screen, player.caption, player.captionGroup) = (clip, screen, caption.Require<Label>(), captionHolder.Require<CanvasGroup>());
        (video.video, video.infoTxt) = (player, info.Require<Label>());
        return root.With(Solid(Color.Hex(0x000000)).Fill().Blocking(), screen, Letterbox(Anchor.Top), Letterbox(Anchor.Bottom), captionHolder, info);
    }

    /// <summary>Dawn and night in one sky, the game's own, with the morning light rising into it.</summary>
    private static RectNode SharedSky() => Shot("ShotSky",
        Art(HubArt.Twilight).Stretched().Fill(),
        Drifting(Art(BootArt.FarClouds).Size(1500, 557).Faded(.8f).Pin(Anchor.Bottom, 0, 260), 60, 9),
        Rising(Radiance(1400, Color.Hex(0xFFF0B0, .6f)).Pin(Anchor.Center, -230, 80), 220),
        Drifting(Art(BootArt.Cloudlet).Size(380, 154).Faded(.7f).Pin(Anchor.Center, 300, -260), -90, 7));

    /// <summary>Noon and midnight torn apart along a glowing rift, through which the island shows.</summary>
    private static RectNode SplitSky() => Shot("ShotCrack",
        Art(HubArt.Twilight).Stretched().Fill(),
        Art(Island).Size(1080, 1920).Pin(Anchor.Center),
        Parting(Area(Art(HubArt.Noon).Stretched().Size(1080, 1920).Pin(Anchor.Left)).Width(540).Masked().Dock(Anchor.Left), -60),
        Parting(Area(Art(HubArt.Midnight).Stretched().Size(1080, 1920).Pin(Anchor.Right)).Width(540).Masked().Dock(Anchor.Right), 60),
        Solid(Color.Hex(0xFFF6C8)).Size(22, 2400).Turned(4).Pin(Anchor.Center).Pulsing(),
        Area().Size(0).Sparkling(420).Pin(Anchor.Center));

    /// <summary>The two heroes stride in from either side, as they do before each dialogue.</summary>
    private static RectNode HeroesRise() => Shot("ShotHeroes",
        Art(HubArt.Twilight).Stretched().Fill(),
        Radiance(1500, Color.Hex(0xFFE8B0, .45f)).Pin(Anchor.Center, 0, 120),
        Arriving(Figure(Heroes.Vozidudi.FullPicture, Anchor.BottomLeft, 20), -420),
        Arriving(Figure(Heroes.Vudevo.FullPicture, Anchor.BottomRight, -20), 420));

    /// <summary>The island where the first battle waits, in the battle's own light, with both heroes at their portals.</summary>
    private static RectNode TheIsland() => Shot("ShotArena",
        Art(HubArt.Noon).Stretched().Fill(),
        Art(Island).Size(1080, 1920).Pin(Anchor.Center),
        Arriving(Figure(Heroes.Vozidudi.FullPicture, Anchor.Center, -330, 60, 300), -300),
        Arriving(Figure(Heroes.Vudevo.FullPicture, Anchor.Center, 330, 60, 300), 300),
        Icon(Icons.Swords, 180).Pin(Anchor.Center, 0, -40).Popping());

    private static RectNode Shot(string name, params RectNode[] parts) => Area(parts).Fill().Faded(0).Named(name).Hidden();

    private static RectNode Figure(TextureId figure, Vector2 side, float x, float y = 400, float height = 700) =>
        LoadedArt().Set<TextureItem>(item => item.textureId = figure).Size(height * .8f, height).At(side, x, y);

    private static RectNode Drifting(RectNode part, float reach, float seconds) => part.Animated(Machines.Playing(
        Clips.Loop("Drift", seconds).Slide("", (0, Vector2.Zero), (seconds / 2, new Vector2(reach, 0)), (seconds, Vector2.Zero))));

    private static RectNode Rising(RectNode part, float height) => part.Animated(Machines.Playing(
        Clips.Once("Rise", 3.5f).Slide("", (0, new Vector2(0, -height)), (3.5f, Vector2.Zero, Ease.Out))));

    private static RectNode Parting(RectNode half, float reach) => half.Animated(Machines.Playing(
        Clips.Once("Part", 3.5f).Slide("", (0, Vector2.Zero), (.5f, Vector2.Zero), (1.4f, new Vector2(reach, 0), Ease.OutBack))));

    private static RectNode Arriving(RectNode figure, float from) => figure.Faded(1).Animated(Machines.Playing(
        Clips.Once("Arrive", .9f).Slide("", (0, new Vector2(from, 0)), (.9f, Vector2.Zero, Ease.OutBack)).Fade("", (0, 0), (.4f, 1))));

    /// <summary>A bar of the letterbox: solid, so that nothing of a shot, a beam that crosses it or the arena rising behind, shows through.</summary>
    private static RectNode Letterbox(Vector2 edge) => Solid(Color.Hex(0x000000)).Height(150).Dock(edge);
}
