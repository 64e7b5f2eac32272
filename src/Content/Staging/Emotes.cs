/*
 * Draws the emote faces as vector pictures and turns them into the match's emote config. `Face`
 * wraps a set of features in the shared head, `All` holds the finished records in menu order, and
 * `Build` stores their pictures as textures and pairs each texture with the emote's id.
 */
using static Duvo.Content.Kits.Pictures.SvgKit;

namespace Duvo.Content.Staging;

/// <summary>One of the faces that players can send each other.</summary>
public sealed record Emote(string Name, Picture Picture)
{
    /// <summary>
    /// Derived from the name, so renaming an emote changes its id.
    /// </summary>
    public EmoteId Id => new(Name);
}

/// <summary>The emotes, in the order of the HUD's menu.</summary>
public static class Emotes
{
    /// <summary>
    /// Must stay above `All`: static initializers run from top to bottom, and a null here would
    /// silently leave faces without eyes.
    /// </summary>
    private static readonly string OpenEyes = Mirrored(Ellipse(36, 42, 5.5f, 8, Ink) + Circle(34.5f, 39, 2, "#fff"));
    private static readonly string Cheeks = Mirrored(Ellipse(24, 58, 7, 4.5f, "#FF6A5A", Opacity(.55f)));

    public static IReadOnlyList<Emote> All { get; } =
    [
        Face("Happy", "gold", OpenEyes + Cheeks + Line("M33 61Q50 78 67 61", 6, Ink)),
        Face("Laugh", "gold", Mirrored(Line("M26 34L41 41L26 47", 5.5f, Ink)) + Shape("M27 56H73Q70 82 50 82T27 56Z", Ink)
            + Ellipse(50, 75, 11, 5.5f, "#FF6A7A") + Box(33, 57, 34, 6, 2, "#fff")),
        Face("Wow", "gold", Mirrored(Circle(35, 40, 10, "#fff", Stroke(3)) + Circle(36, 41, 4, Ink)) + Ellipse(50, 70, 9, 12, Ink)),
        Face("Cool", "gold", Mirrored(Shape("M16 34H50V40H46Q44 54 32 54T18 40Z", Ink) + Line("M25 41L30 39", 2.5f, "#9CE0FF"))
            + Line("M38 70Q56 76 68 62", 6, Ink)),
        Face("Cry", "cyan", Mirrored(Box(27, 44, 11, 38, 5, "#E8FBFF") + Line("M24 44Q33 37 42 42", 5.5f, Ink))
            + Shape("M40 75Q40 58 50 58T60 75Z", Ink)),
        Face("Angry", "red", OpenEyes + Mirrored(Line("M24 28L44 38", 6, Ink)) + Box(33, 62, 34, 13, 5, "#fff", Stroke(4))
            + Line("M44 63V74M56 63V74", 2.5f, Ink)),
    ];

    internal static EmoteModuleConfig Build(ContentBuilder content) => new()
    {
        Emotes = [.. All.Select(emote =>
            new EmoteDefinition { Id = emote.Id, Texture = content.Table<TextureTable>().Add(emote.Picture.Name, emote.Picture) })],
    };

    /// <summary>
    /// Later shapes paint over earlier ones, so the features come last. "Happy" gives a picture
    /// named "EmoteHappy".
    /// </summary>
    private static Emote Face(string name, string color, string features) =>
        new(name, Icons.Icon($"Emote{name}", Circle(50, 50, 44, color, Inked) + Ellipse(38, 19, 13, 5, "#fff", Opacity(.45f)) + features));
}
