namespace Duvo.Game.Presentation.Overlays;

/// <summary>
/// What a spot costs an overlay, bar or text alike, in covered area of the screen's units: what it covers of other bars, of faces
/// and of other units' bodies, how much of it falls off the screen, and how far it has moved from where it belongs.
/// </summary>
internal static class OverlayCost
{
    /// <summary>Another bar hidden is worst; a face is how a player tells a unit, so it comes next; a body only hides a little.</summary>
    public const float OverBar = 20;
    public const float OverFace = 12;
    public const float OverBody = 1.5f;
    public const float OffScreen = 8;

    /// <summary>
    /// A bar stacked against the order of the heads pays as for lying on a few units of another bar: a spot in order that lies on
    /// nothing beats it, and one that hides any more of a bar loses to it.
    /// </summary>
    public const float OutOfOrder = 20 * OverBar;

    /// <summary>An overlay pays for each unit it moves as for a strip of its own width that wide.</summary>
    public const float MoveCost = .04f;

    /// <summary>The room kept between an overlay and what it stands on, in the screen's units.</summary>
    public const float Gap = 2;

    /// <summary>Figures sway and turn between their measurements, so overlays keep this far from them.</summary>
    public const float Sway = 4;

    /// <summary>
    /// A face's box holds the whole head, hat, ears and chin included; a player tells the unit by the middle third of it, where its eyes
    /// are, so an overlay pays far more for that than for the rest.
    /// </summary>
    public const float OverEyes = 3 * OverFace;

    /// <summary>What a box costs for what it covers of a face, the room kept for its sway included.</summary>
    public static float OnFace(Rect box, Rect face) => OverFace * Covered(box, face.Inflate(Sway)) + (OverEyes - OverFace) * Covered(box, Eyes(face));

    /// <summary>The middle third of a face, from side to side, which no overlay of another unit may cover.</summary>
    public static Rect Eyes(Rect face) => face with { Y = face.Y + face.Height / 3, Height = face.Height / 3 };

    public static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    public static float Covered(Rect box, Rect other) => Area(box.Intersect(other));

    public static float Moving(float width, Vector2 from, Vector2 to) => MoveCost * width * Vector2.Distance(from, to);

    public static float Outside(Rect box, Vector2 room) => OffScreen * (Area(box) - Area(box.Intersect(new Rect(Vector2.Zero, room))));
}
