/*
 * Keeps one bit mask per layer, with bit b of masks[a] for the pair; Set writes both mirrored
 * bits, so Collide reads only one.
 */
namespace Huck.Engine.Physics;

/// <summary>Symmetric 32 x 32 table of which collision layers make solid contacts; all pairs collide at first.</summary>
internal sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] masks = new uint[LayerCount];

    public LayerMatrix()
    {
        Array.Fill(masks, uint.MaxValue);
    }

    public bool Collide(int a, int b) => (masks[a] & (1u << b)) != 0;

    public void Set(int a, int b, bool collide)
    {
        Check(a);
        // A shift uses only the low five bits of b, so an unchecked 32 would change layer 0's bit.
        Check(b);
        if (collide)
        {
            masks[a] |= 1u << b;
            masks[b] |= 1u << a;
        }
        else
        {
            masks[a] &= ~(1u << b);
            masks[b] &= ~(1u << a);
        }
    }

    public static void Check(int layer)
    {
        // The cast makes negatives huge, so one comparison rejects both ends: -1 becomes
        // 4294967295.
        if ((uint)layer >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0..31.");
        }
    }
}
