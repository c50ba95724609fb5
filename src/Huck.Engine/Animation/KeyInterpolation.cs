namespace Huck.Engine.Animation;

/// <summary>How a clip moves between two keyframes.</summary>
public enum KeyInterpolation
{
    /// <summary>Straight from key to key: constant speed, a visible kink at each key.</summary>
    Linear,

    /// <summary>Eases out of each key and into the next (3u^2 - 2u^3), so the figure settles on every key.</summary>
    Smooth,
}
