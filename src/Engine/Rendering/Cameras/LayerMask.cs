/*
 * Packs layers into bits that cameras and ray casts test nodes against.
 */
namespace Duvo.Engine.Rendering;

/// <summary>A set of node layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << layer));

    public static LayerMask AllBut(params int[] layers) => new(~Of(layers).Bits);

    /// <summary>
    /// Shift counts wrap at 32, so layer 32 tests layer 0's bit.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
