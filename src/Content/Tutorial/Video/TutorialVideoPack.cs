using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Tutorial.Video;

/// <summary>The cut-scene before the first battle: a short tale in four pictures, with captions and sound.</summary>
public sealed class TutorialVideoPack : IContentPack
{
    public const string Terms = "General/TutorialVideo/";
    private const string Bundle = "tutorialvideo";

    /// <summary>Above the layers of screens, below the developer console.</summary>
    private const int AboveScreens = 10;

    /// <summary>Where the cut-scene's template lies, for the step that plays it.</summary>
    public static readonly AssetPath Path = new("TutorialIntroVideo", Bundle);

    private static readonly Picture Sky = Shot("ShotSky", Fade("#FFB86B", "#6B4CC8", "#1A1250"),
        Circle(300, 700, 150, "#FFE066", Opacity(.25f)) + Circle(300, 700, 110, "#FFD23F") + Rays(300, 700, 700, 16, .16f)
        + Circle(790, 540, 150, "#E8ECFF", Opacity(.15f)) + Crescent(790, 540, 96, "#E8ECFF")
        + Repeat(28, i => Circle(40 + i * 131 % 1000, 80 + i * 97 % 500, 3 + i % 3, "#fff", Opacity(.7f)))
        + Hills("#3E2A88", 620) + Hills("#2A1C66", 520));

    private static readonly Picture Crack = Shot("ShotCrack", Fade("#2A1C66", "#0E0A2C"),
        Clipped("day", Shape("M0 0H540L600 700L470 1100L560 1920H0Z", "#fff"), Box(0, 0, 1080, 1920, 0, Fade("#8FD8FF", "#FFC46B"))
            + Circle(270, 620, 130, "#FFD23F") + Rays(270, 620, 600, 14, .18f))
        + Clipped("night", Shape("M540 0H1080V1920H560L470 1100L600 700Z", "#fff"), Box(0, 0, 1080, 1920, 0, Fade("#1A1250", "#3A2A8C"))
            + Circle(820, 600, 160, "#E8ECFF", Opacity(.12f)) + Crescent(820, 600, 100, "#E8ECFF")
            + Repeat(20, i => Circle(600 + i * 53 % 460, 100 + i * 131 % 800, 3 + i % 3, "#fff", Opacity(.8f))))
        + Line("M540 0L600 700L470 1100L560 1920", 26, "#FFF6C8", Opacity(.9f)) + Line("M540 0L600 700L470 1100L560 1920", 8, "#fff")
        + Hills("#241858", 560));

    private static readonly Picture Dawn = Shot("ShotHeroes", Fade("#FF9E6B", "#9B4CC8", "#2A1C66"),
        Circle(540, 1000, 420, "#FFE066", Opacity(.18f)) + Rays(540, 1000, 900, 20, .1f) + Hills("#4A2C8C", 760) + Hills("#2A1C66", 600));

    private static readonly Picture Arena = Shot("ShotArena", Fade("#5CC8FF", "#8C9CF0", "#B48CE8"),
        Circle(540, 330, 110, "#FFE066") + Rays(540, 330, 800, 16, .12f)
        + Ellipse(220, 620, 170, 46, "#fff", Opacity(.7f)) + Ellipse(860, 520, 210, 54, "#fff", Opacity(.6f))
        + Shape("M200 1200L540 1370L880 1200L640 1500L540 1620L440 1500Z", "#4A2416")
        + Shape("M120 1040L540 830L960 1040L960 1160L540 1370L120 1160Z", "#8A4B2A")
        + Shape("M540 1250L960 1040L960 1160L540 1370Z", "#5C2E1C")
        + Shape("M120 1040L540 1250L540 1370L120 1160Z", "#A8643A")
        + Shape("M120 1040L540 830L960 1040L540 1250Z", "#4CB860")
        + Shape("M180 1040L540 860L900 1040L540 1220Z", "#6DD06A")
        + Repeat(5, i => Line($"M{180 + 72 * (i + 1)} {1040 - 36 * (i + 1)}L{540 + 72 * (i + 1)} {1220 - 36 * (i + 1)}", 3, "#2E8A3C", Opacity(.45f)))
        + Repeat(5, i => Line($"M{900 - 72 * (i + 1)} {1040 - 36 * (i + 1)}L{540 - 72 * (i + 1)} {1220 - 36 * (i + 1)}", 3, "#2E8A3C", Opacity(.45f)))
        + Circle(330, 1040, 70, "#5CC8FF", Opacity(.35f)) + Ellipse(330, 1040, 46, 24, "#A8FAFF")
        + Circle(750, 1040, 70, "#FF7D6B", Opacity(.35f)) + Ellipse(750, 1040, 46, 24, "#FFD0C8"));

    /// <summary>A new moon's sliver, lit on its left.</summary>
    private static string Crescent(float x, float y, float radius, string color) =>
        Shape($"M{x} {y - radius}A{radius} {radius} 0 1 0 {x} {y + radius}A{radius * .55f} {radius} 0 0 1 {x} {y - radius}Z", color);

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
                "Puis le ciel s'est fendu, et le jour et la nuit sont entrés en guerre.",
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
        var screen = Area(
                Picture(Sky),
                Picture(Crack),
                Picture(Dawn).With(
                    Figure(Heroes.Vozidudi.FullPicture, Anchor.BottomLeft, 20),
                    Figure(Heroes.Vudevo.FullPicture, Anchor.BottomRight, -20)),
                Picture(Arena).With(Icon(Icons.Swords, 240).At(Anchor.Center, 0, 250)))
            .Fill().Named("Screen");
        var caption = Paragraph().FontSize(52).Width(960);
        var captionHolder = Area(Solid(Color.Hex(0x0C0828, .6f)).Fill(), caption).Height(240).Dock(Anchor.Bottom, 150).Faded(0);
        var info = Caption().FontSize(40).Tint(Theme.Highlight).At(Anchor.Top, 0, -60).Hidden();
        var player = screen.Add<TutorialClipPlayer>();
        (player.clip, player.screen, player.caption, player.captionGroup) = (clip, screen, caption.Require<Label>(), captionHolder.Require<CanvasGroup>());
        (video.video, video.infoTxt) = (player, info.Require<Label>());
        return root.With(Solid(Color.Hex(0x000000)).Fill().Blocking(), screen, Letterbox(Anchor.Top), Letterbox(Anchor.Bottom), captionHolder, info);
    }

    private static RectNode Picture(Picture art) => Art(art).Stretched().Fill().Faded(0).Named(art.Name).Hidden();

    private static RectNode Figure(TextureId figure, Vector2 side, float x) =>
        LoadedArt().Set<TextureItem>(item => item.textureId = figure).Size(560, 700).At(side, x, 400);

    private static RectNode Letterbox(Vector2 edge) => Solid(Color.Hex(0x000000, .85f)).Height(150).Dock(edge);

    private static Picture Shot(string name, string sky, string scenery) => Svg(name, 1080, 1920, Box(0, 0, 1080, 1920, 0, sky) + scenery);

    private static string Hills(string color, float height)
    {
        var top = 1920 - height;
        return Shape($"M0 {top}Q270 {top - 120} 540 {top}T1080 {top}V1920H0Z", color);
    }
}
