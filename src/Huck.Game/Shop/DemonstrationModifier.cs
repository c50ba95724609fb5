using Huck.Engine.Core;

namespace Huck.Game.Shop;

/// <summary>On a disc skin's model: the size at which the shop shows it, as a share of its playing size.</summary>
public sealed class DemonstrationModifier : Component
{
    public float DemonstrationScaleModifier = 0.9f;
}
