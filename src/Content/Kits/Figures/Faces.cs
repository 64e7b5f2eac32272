using static Duvo.Content.Kits.Meshes.Paint;

namespace Duvo.Content.Kits.Figures;

/// <summary>Features to draw on a head. Each is placed at a point on the head's surface.</summary>
public static class Faces
{
    /// <summary>A pair of eyes under slanted brows, given by the right one. A negative frown looks worried.</summary>
    public static void Eyes(this MeshKit kit, Vector3 at, uint iris, uint brow, float frown = 16, float scale = 1, bool lashes = false)
    {
        // Not mirrored, because both glints must face the light.
        foreach (var side in new[] { -1, 1 })
        {
            kit.Group(at with { X = side * at.X }, yaw: side * 22, scale: scale, parts: () =>
            {
                kit.Ellipsoid(new(0, .008f, -.004f), new(.069f, .083f, .022f), Marking(0x2A1638));
                kit.Ellipsoid(new(0, -.002f, .003f), new(.064f, .074f, .022f), Marking(0xFFFFFF));
                kit.Ellipsoid(new(-side * .008f, -.002f, .014f), new(.046f, .06f, .018f), Marking(iris));
                kit.Ellipsoid(new(-side * .008f, 0, .022f), new(.027f, .038f, .014f), Marking(0x1B1030));
                kit.Ellipsoid(new(.02f, .025f, .034f), new(.016f, .016f, .008f), Glow(0xFFFFFF));
                if (lashes)
                {
                    kit.Horn(new(-side * .055f, .04f, .018f), new(0, .11f, .02f), new(side * .098f, .05f, 0), .004f, .002f,
                        Marking(0x2A1638), bulge: .011f);
                    kit.Ellipsoid(new(0, .118f, -.022f), new(.055f, .012f, .02f), Marking(brow), roll: side * frown);
                }
                else
                {
                    kit.Box(new(0, .088f, .012f), new(.15f, .04f, .04f), Marking(brow), .018f, roll: side * frown);
                }
            });
        }
    }

    /// <summary>A pair of slanted lights, given by the right one.</summary>
    public static void GlowingEyes(this MeshKit kit, Vector3 at, uint color, float scale = 1) =>
        kit.Mirrored(() => kit.Ellipsoid(at, new Vector3(.065f, .04f, .03f) * scale, Glow(color, .6f), yaw: 28, roll: 24));

    /// <summary>A lopsided line. A negative curve scowls.</summary>
    public static void Smile(this MeshKit kit, Vector3 at, float width = .14f, float curve = .05f, uint color = 0x8A3030) => kit.Horn(
        at + new Vector3(width / 2, 0, 0), at + new Vector3(0, -curve, .005f), at + new Vector3(-width / 2, .015f, 0),
        .008f, .008f, Marking(color), bulge: .007f);

    /// <summary>An open mouth with two fangs.</summary>
    public static void Fangs(this MeshKit kit, Vector3 at, float width = .22f)
    {
        kit.Ellipsoid(at, new(width / 2, .04f, .04f), Marking(0x5A1020));
        kit.Mirrored(() => kit.Cone(at + new Vector3(width / 4, .025f, .035f), .025f, -.06f, Marking(0xFFFFFF), sides: 5));
    }

    /// <summary>A wide, open smile with a row of teeth, on the front of a head of these radii.</summary>
    public static void Grin(this MeshKit kit, Vector3 head, float y, float width = .14f, float tilt = 0) => kit.Upon(head, 0, y, () =>
        kit.Group(default, roll: tilt, scale: width, parts: () =>
        {
            kit.Plate(default, [(-.5f, .2f), (0, .13f), (.5f, .2f), (.41f, -.1f), (.22f, -.29f), (0, -.35f), (-.22f, -.29f), (-.41f, -.1f)],
                .04f, Glow(0x6A1830));
            kit.Plate(new(0, .06f, .04f), [(-.42f, .1f), (0, .04f), (.42f, .1f), (.34f, -.06f), (-.34f, -.06f)], .02f, Glow(0xFFFFFF));
            kit.Plate(new(0, -.22f, .04f), Shapes.Oval(.2f, .1f), .02f, Glow(0xFF7C8C));
        }));

    /// <summary>A patch on each cheek of a head of these radii, given by the right one.</summary>
    public static void Blush(this MeshKit kit, Vector3 head, float x, float y, uint color = 0xFF9C8C) =>
        kit.Mirrored(() => kit.Upon(head, x, y, () => kit.Plate(default, Shapes.Oval(.048f, .03f), .006f, Marking(color))));

    /// <summary>Two shiny beads, given by the right one: cheap eyes for a small face.</summary>
    public static void BeadEyes(this MeshKit kit, Vector3 head, float x, float y, float size = .05f, uint color = 0x1B1030)
    {
        foreach (var side in new[] { -1, 1 })
        {
            kit.Upon(head, side * x, y, () =>
            {
                kit.Ellipsoid(default, new Vector3(1, 1.25f, .5f) * size, Marking(color));
                kit.Plate(new Vector3(.3f, .45f, .5f) * size, Shapes.Oval(size * .34f, size * .34f), .004f, Glow(0xFFFFFF));
            });
        }
    }

    /// <summary>Slanted brows on a head of these radii, given by the right one.</summary>
    public static void Brows(this MeshKit kit, Vector3 head, float x, float y, Paint paint, float frown = 18, float size = .07f) =>
        kit.Mirrored(() => kit.Upon(head, x, y, () => kit.Ellipsoid(default, new Vector3(1, .36f, .4f) * size, paint, roll: frown)));

    public static void Nose(this MeshKit kit, Vector3 at, uint color = 0xF5A982, float size = .03f) =>
        kit.Ellipsoid(at, new(size, size * .8f, size * .85f), Marking(color));
}
