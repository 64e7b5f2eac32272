using static System.MathF;

namespace Duvo.Content.Kits.Arenas;

/// <summary>A flat piece of land with rounded corners. The centre's height is that of its turf.</summary>
public readonly record struct Land(Vector3 Center, Vector2 HalfSize)
{
    /// <summary>A point on the coast, moved outward by a margin.</summary>
    public Vector3 Coast(float angle, float margin)
    {
        var (z, x) = SinCos(angle);
        var reach = Pow(Pow(Abs(x), 9) + Pow(Abs(z), 9), -1 / 9f);
        return Center + reach * new Vector3(x * (HalfSize.X + margin), 0, z * (HalfSize.Y + margin));
    }

    /// <summary>The top, with a wavy lip that hangs over the cliffs.</summary>
    public void DescribeTurf(MeshKit kit, uint color)
    {
        const int Sides = 120;
        (float Margin, float Drop)[] lip = [(-.1f, 0), (.02f, .04f), (.06f, .13f), (.04f, .22f)];
        var land = this;
        kit.Surface(Sides, 6, (side, ring) =>
        {
            if (ring is 0 or 5)
            {
                return land.Center - new Vector3(0, ring == 0 ? 0 : .2f, 0);
            }

            var angle = side * Tau / Sides;
            var wobble = .06f * Sin(angle * 13) + .04f * Sin(angle * 29);
            return land.Coast(angle, wobble + lip[ring - 1].Margin) - new Vector3(0, lip[ring - 1].Drop, 0);
        }, new(color, Fade: .4f));
    }
}
