/*
 * Builds each sound as one array of tones, joined from the layers that the Synth helpers return;
 * the numbers after it are volume and echo, .8 and 0 when left out. Nothing is rendered here:
 * SoundsPack gathers the declared sounds into SoundTable, which renders them by name. Static
 * fields initialise from top to bottom and some recipes read the Tones of another, so a borrowed
 * sound must stay above its borrowers, or the class fails to initialise on a null reference.
 * Fanfare and Swirl hold the layerings that several recipes share.
 */
using static Duvo.Content.Kits.Audio.Synth;

namespace Duvo.Content.Sounds;

/// <summary>The sounds of the menus and of the battle. All of them are in C major, so they sit well on the music.</summary>
public static class Sfx
{
    public static readonly Sound Tap = new("SFX_Button_Generic", [.. Blip(520, 1.7f, .06f), .. Marimba(Note("G5"), .1f).Level(.5f)], .6f);
    public static readonly Sound Back = new("SFX_Button_Back", [.. Blip(620, .6f, .08f), .. Marimba(Note("C5"), .1f).Level(.5f)], .55f);
    public static readonly Sound Toggle = new("SFX_Button_Toggle", Run(Marimba, "E5 A5", .045f, .09f), .5f);
    public static readonly Sound Swipe = new("SFX_Swipe", Whoosh(900, 2.5f, .2f), .3f);
    /// <summary>
    /// Eb3 down to C3 is a falling minor third. TileInvalid borrows these tones, so a change here
    /// is heard there too.
    /// </summary>
    public static readonly Sound Error = new("SFX_Error", Run(Pluck, "Eb3 C3", .1f, .2f), .7f);
    public static readonly Sound Notify = new("SFX_Notify", Run(Bell, "G5 C6", .09f), .55f, .3f);
    public static readonly Sound Buy = new("SFX_Button_Buy", [.. Crash(4000, .05f), .. Run(Bell, "B5 E6 -", .07f)], .7f, .2f);
    public static readonly Sound Coins = new("SFX_Coins", Scatter(Clang(2100, .16f), 7, .45f), .55f, .15f);
    public static readonly Sound Gems = new("SFX_Gems", Run(Bell, "E6 G6 D6 A6 C7", .05f, .35f), .5f, .4f);
    /// <summary>
    /// A period makes SoundTable write this as a looping item, so whoever starts it must also stop
    /// it. One instance keeps a second start from layering another loop over the first.
    /// </summary>
    public static readonly Sound Counter = new("SFX_Counter", Marimba(Note("E6"), .05f), .3f) { LoopSeconds = .07f, MaxInstances = 1 };
    public static readonly Sound Fragment = new("SFX_Feedback_FragmentIncrease", Run(Bell, "C6 G6", .05f, .3f), .5f, .3f);
    /// <summary>
    /// Echo is passed by name, which leaves the volume at its default of .8. Upgrade reuses these
    /// tones.
    /// </summary>
    public static readonly Sound Reward =
        new("SFX_Reward", [.. Run(Bell, "C5 E5 G5 C6 E6", .06f), .. Chord(Pad, "C4 G4", .8f).Level(.5f)], Echo: .4f);
    /// <summary>
    /// The tune has ten steps of .1, counting the dashes, so Fanfare holds the chord for .1 * (10 +
    /// 2) = 1.2 seconds.
    /// </summary>
    public static readonly Sound LevelUp = new("SFX_LevelUp", Fanfare("G4 C5 E5 G5 - E5 G5 - - -", "C4 E4 G4", .1f), Echo: .35f);
    /// <summary>
    /// The whoosh lasts .4 seconds and the reward enters at .25, so the two overlap. Only the tones
    /// are borrowed: volume and echo are set anew.
    /// </summary>
    public static readonly Sound Upgrade =
        new("SFX_Button_CardUpgrade", [.. Whoosh(500, 8, .4f).Level(.5f), .. Reward.Tones.After(.25f)], Echo: .4f);
    public static readonly Sound Unlock =
        new("SFX_Button_Ability_Unlock", [.. Clang(700, .15f), .. Run(Bell, "G5 B5 D6 G6", .07f).After(.1f)], Echo: .4f);
    public static readonly Sound JoinClan = new("SFX_Sequence_JoinClan", Fanfare("C5 C5 F5 - A5 - - -", "F3 A3 C4", .11f), Echo: .35f);
    public static readonly Sound ChestShake =
        new("SFX_Chest_Shake", Scatter([.. Thump(110, .08f), .. Clang(900, .06f).Level(.3f)], 5, .4f), .7f);
    public static readonly Sound ChestOpen =
        new("SFX_Chest_Open", [.. Thump(80), .. Crash(2200, .3f).Level(.6f), .. Gems.Tones.After(.08f)], Echo: .35f);
    /// <summary>
    /// The marimba enters at .08, just before the whoosh of .1 seconds is over, which joins the two
    /// into one gesture.
    /// </summary>
    public static readonly Sound CardFlip = new("SFX_Card_Flip", [.. Whoosh(1800, 2, .1f), .. Marimba(Note("C6"), .12f).After(.08f)], .5f);

    public static readonly Sound OpponentFound =
        new("SFX_Stinger_OpponentFound", [.. Thump(70, .4f), .. Fanfare("E4 A4 E5 - -", "A3 E4", .11f)], Echo: .35f);
    /// <summary>
    /// The with expression copies each tone and changes only its wobble, so the rest of the clang
    /// stays as Synth made it.
    /// </summary>
    public static readonly Sound CoinFlip =
        new("SFX_CoinFlip", [.. Clang(2400, .9f).With(tone => tone with { Wobble = .01f, WobbleRate = 14 })], .5f, .2f);
    /// <summary>
    /// Sixteen steps of .11 give a chord of .11 * 18 = 1.98 seconds; the trailing dashes are what
    /// keeps it sounding under the last C6.
    /// </summary>
    public static readonly Sound Victory =
        new("SFX_Victory", Fanfare("C5 C5 C5 G5 - - E5 - G5 - C6 - - - - -", "C3 G3 C4 E4", .11f), .9f, .4f);
    public static readonly Sound Defeat = new("SFX_Defeat", Fanfare("E4 - D4 - C4 - B3 - A3 - - - -", "A2 E3", .14f), Echo: .4f);
    /// <summary>
    /// The dot takes up the bell's first step, so its C6 falls together with the horn's C5 at .12.
    /// </summary>
    public static readonly Sound PlayersTurn =
        new("hud_players_turn", [.. Run(Horn, "G4 C5 -", .12f, .16f), .. Run(Bell, ". C6", .12f)], .7f, .3f);
    public static readonly Sound OpponentsTurn = new("hud_opponents_turn", Run(Horn, "E4 A3 -", .12f, .16f), .55f, .3f);
    public static readonly Sound Countdown = new("hud_gameplay_countdown", Marimba(Note("A5"), .14f), .6f);
    /// <summary>
    /// Shares CardFlip's tone array under another name, at .4 instead of .5. It still gets a clip
    /// of its own, since clips are rendered per name.
    /// </summary>
    public static readonly Sound CardAppear = new("hud_Feedback_CardAppear", CardFlip.Tones, .4f);
    public static readonly Sound CardUsed =
        new("hud_Feedback_CardUsed", [.. Whoosh(700, 5), .. Run(Bell, "E5 B5", .06f).After(.12f)], .55f, .3f);
    /// <summary>
    /// A factor of .67 lowers the sound by about a fifth: the E5 of 659 Hz comes out near 442 Hz,
    /// close to A4.
    /// </summary>
    public static readonly Sound EnemyCardUsed = new("hud_Feedback_EnemyCardUsed", CardUsed.Tones.Pitched(.67f), .55f, .3f);
    /// <summary>
    /// Volume 1 is the highest in this class, next to .95 for Explosion.
    /// </summary>
    public static readonly Sound KillCam =
        new("hud_Sequence_KillCam", [.. Thump(55, .9f), .. Crash(1500, 1.2f).Level(.6f), .. Chord(Horn, "A2 E3 A3", 1.4f)], 1, .5f);
    /// <summary>
    /// A rising line over a C major chord; Nightfall answers it with a falling line over A minor.
    /// </summary>
    public static readonly Sound Sunrise =
        new("SFX_Voice_Announcer_Daraziz", [.. Chord(Pad, "C4 G4 E5", 1.5f), .. Run(Flute, "G5 C6 E6 G6 -", .13f, .2f)], .7f, .5f);
    public static readonly Sound Nightfall =
        new("SFX_Voice_Announcer_Rovaduvurs", [.. Chord(Pad, "A3 E4 C5", 1.6f), .. Run(Bell, "E6 C6 B5 A5", .17f, .9f)], .7f, .6f);
    public static readonly Sound TileInvalid = new("tile_invalid", Error.Tones, .5f);
    public static readonly Sound TileConfirm = new("tile_move_confirm", Run(Marimba, "C5 G5", .06f, .18f), .6f);
    public static readonly Sound TileSelected = new("tile_target_selected", Marimba(Note("E5"), .16f), .55f);

    /// <summary>
    /// The five bells start .3 apart from .4 on, so the last one enters at 1.6, still within the
    /// two seconds of the swirl.
    /// </summary>
    public static readonly Sound PortalOpen =
        new("game_portal_out", [.. Swirl(180, 3, 2), .. Run(Bell, "A4 E5 A5 B5 E6", .3f).After(.4f).Level(.4f)], .65f, .5f);
    public static readonly Sound HeroSpawn =
        new("gameplay_HeroSpawn", [.. Thump(75, .35f), .. Chord(Horn, "C4 G4 C5", .6f), .. Gems.Tones.Level(.5f)], Echo: .4f);
    /// <summary>
    /// The spawn sound enters at 1.7, while the swirl of 1.9 seconds is still fading, so no gap
    /// opens between them. HeroSpawn in turn contains Gems, so an edit to Gems is heard here as
    /// well.
    /// </summary>
    public static readonly Sound PortalRush =
        new("gameplay_PortalRush", [.. Swirl(140, 6, 1.9f), .. HeroSpawn.Tones.After(1.7f)], .9f, .5f);
    public static readonly Sound Recollection = new("spell_Amnesia_Out", [.. Run(Bell, "Bb5 C6 D6 E6", .07f).Level(.5f)], .55f, .5f);

    /// <summary>
    /// Plays the four bell notes of Recollection in reverse order and slower, so the two spells'
    /// sounds mirror each other. Change both tunes together.
    /// </summary>
    public static readonly Sound Amnesia =
        new("spell_Amnesia_In", [.. Swirl(900, .3f, .7f), .. Run(Bell, "E6 D6 C6 Bb5", .1f).Level(.5f)], .65f, .5f);

    public static readonly Sound Step = new("SFX_Step", [.. Thump(120, .06f), .. Crash(1400, .05f).Level(.4f)], .3f);
    public static readonly Sound Flap = new("SFX_Flap", Whoosh(450, 1.8f, .22f), .35f);
    public static readonly Sound Swing = new("SFX_Swing", Whoosh(600, 3.5f, .18f), .5f);
    public static readonly Sound Hit = new("SFX_Hit", [.. Thump(110, .16f), .. Crash(2600, .11f)]);
    public static readonly Sound Shoot = new("SFX_Shoot", [.. Blip(900, .3f, .12f, Wave.Triangle), .. Crash(3500, .09f).Level(.7f)], .6f);
    public static readonly Sound Cast =
        new("SFX_Cast", [.. Whoosh(800, 4).Level(.6f), .. Run(Bell, "A5 E6", .1f, .3f).Level(.5f)], .4f, .3f);
    public static readonly Sound Explosion =
        new("SFX_Explosion", [.. Thump(60, .5f), .. Crash(1100, .8f), .. Crash(3500, .12f)], .95f, .25f);
    public static readonly Sound Heal =
        new("SFX_Heal", [.. Run(Bell, "E5 G5 C6 E6", .08f), .. Chord(Pad, "C5 G5", .7f).Level(.4f)], .6f, .5f);
    public static readonly Sound Buff =
        new("SFX_Buff", [.. Blip(260, 3, .3f, Wave.Triangle), .. Run(Pluck, "G5 C6", .08f).After(.18f)], .6f, .3f);
    public static readonly Sound Debuff = new("SFX_Debuff", [.. Swirl(520, .35f, .45f), .. Run(Pluck, "Eb4 A3", .12f)], .6f, .3f);
    public static readonly Sound Mana = new("SFX_Mana", [.. Scatter(Blip(600, 2), 3, .18f), .. Bell(Note("G6")).After(.2f)], .55f, .4f);
    public static readonly Sound Shield = new("SFX_Shield", [.. Clang(620, .6f), .. Chord(Pad, "E5 B5", .5f).Level(.4f)], .6f, .4f);
    public static readonly Sound Summon =
        new("SFX_Summon", [.. Whoosh(400, 6), .. Thump(95).After(.25f), .. Run(Pluck, "C5 E5 G5", .05f).After(.25f)], Echo: .35f);
    public static readonly Sound Death =
        new("SFX_Death", [.. Crash(900, .35f), .. Blip(480, .3f, .4f, Wave.Triangle), .. Thump(70)], .75f, .25f);
    public static readonly Sound PickUp = new("SFX_PickUp", Run(Bell, "G5 C6 G6", .055f, .3f), .65f, .3f);
    public static readonly Sound TrapSet =
        new("SFX_Trap_Set", [.. Scatter(Crash(2800, .03f), 4, .2f), .. Clang(500, .15f).After(.22f)], .55f);
    public static readonly Sound TrapSnap = new("SFX_Trap_Snap", [.. Crash(4200, .06f), .. Clang(430, .3f), .. Thump(100)], .85f);
    public static readonly Sound Teleport = new("SFX_Teleport", [.. Swirl(300, 6, .3f), .. Bell(Note("E6"), .4f).After(.25f)], .6f, .45f);
    /// <summary>
    /// Six marimba steps of .07 end at .42, so the low bell at .45 follows the run. Its 220 is a
    /// frequency in hertz, the note A3.
    /// </summary>
    public static readonly Sound TimeShift =
        new("SFX_TimeShift", [.. Run(Marimba, "A5 E5 A5 E5 A5 E5", .07f, .1f), .. Bell(220, 1).After(.45f)], .7f, .5f);
    public static readonly Sound Landing = new("SFX_Landing", [.. Thump(65, .35f), .. Crash(700, .3f).Level(.7f)], .85f);

    /// <summary>
    /// Layers one tune three ways: horns whose notes last 1.3 steps and so run into each other,
    /// bells an octave higher at low level, and a pad chord that outlasts the tune by two steps.
    /// The length comes from splitting at single spaces, so a doubled space in the tune would count
    /// as a step and lengthen the chord.
    /// </summary>
    private static Tone[] Fanfare(string tune, string chord, float step) =>
    [
        .. Run(Horn, tune, step, step * 1.3f), .. Run(Bell, tune, step).Pitched(2).Level(.3f),
        .. Chord(Pad, chord, step * (tune.Split(' ').Length + 2)).Level(.45f),
    ];

    /// <summary>
    /// Lays a wobbling triangle tone over a whoosh at three times its pitch, both with the same
    /// glide and length. The attack takes half the time: a swirl of 2 seconds at 180 swells for 1
    /// second, with its whoosh at 540.
    /// </summary>
    private static Tone[] Swirl(float pitch, float glide, float seconds) =>
    [
        new(Wave.Triangle, pitch, seconds) { Glide = glide, Attack = seconds * .5f, Decay = 1, Wobble = .07f, WobbleRate = 11 },
        .. Whoosh(pitch * 3, glide, seconds).Level(.7f),
    ];
}
