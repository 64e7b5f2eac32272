namespace Duvo.Content.Loot;

/// <summary>What several of the loot screens show.</summary>
public static class LootPieces
{
    /// <summary>Particles measure in tiles, and a tile is this many units of the UI.</summary>
    private const float Tile = 150;

    /// <summary>A closed chest that never changes.</summary>
    public static RectNode Chest(ChestSubtype kind) => LoadedArt().Set<TextureItem>(item => item.textureId = ChestPack.PictureOf(kind));

    /// <summary>A row of sockets, each with a gem for the view to switch on.</summary>
    public static RectNode Sockets(Picture gem, float size, List<Node> gems) => Row(Enumerable.Range(0, GameLimits.Gems).Select(_ =>
        Icon(gem, size).Tint(Color.Hex(0x241C58)).With(Art(gem).Popping().Into(gems).Hidden()))).Gap(0).Hug().Named("Sockets");

    /// <summary>Effects that play from the middle of their parent whenever this is switched on.</summary>
    public static RectNode Particles(float scale, params Node[] layers)
    {
        var origin = Area().Size(0).Pin(Anchor.Center).Named("Particles");
        origin.AddChild(Fx.Effect("Effect", layers).Scaled(Tile * scale));
        return origin;
    }

    public static RectNode Sounding(this RectNode node, Sound sound) => node.Having(new SoundCue { soundId = sound });
}
