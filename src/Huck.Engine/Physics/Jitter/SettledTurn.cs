using System.Numerics;
using System.Runtime.Intrinsics;
using Jitter2.LinearMath;

namespace Huck.Engine.Physics;

/// <summary>
/// A spin over a step that left an orientation exactly as it was. Working the turn out is a pure function of
/// those three values, so the very same values, bit for bit, leave the orientation as it is again.
/// </summary>
internal readonly struct SettledTurn
{
    private readonly Vector128<int> spin;
    private readonly Vector128<int> orientation;
    private readonly int step;
    private readonly bool known;

    public SettledTurn(in JVector spin, float step, in JQuaternion orientation)
    {
        this.spin = Bits(spin);
        this.orientation = Bits(orientation);
        this.step = BitConverter.SingleToInt32Bits(step);
        known = true;
    }

    public bool Matches(in JVector spin, float step, in JQuaternion orientation) =>
        known
        && this.step == BitConverter.SingleToInt32Bits(step)
        && Vector128.EqualsAll(this.spin, Bits(spin))
        && Vector128.EqualsAll(this.orientation, Bits(orientation));

    private static Vector128<int> Bits(in JVector v) => ((Vector3)v).AsVector128().AsInt32();

    private static Vector128<int> Bits(in JQuaternion q) => ((Quaternion)q).AsVector128().AsInt32();
}
