using Huck.Engine.Core;

namespace Huck.Game.Field;

/// <summary>The goal the finish zone throws at; the final throw aims at its kick point.</summary>
public sealed class FootballGoal : Component
{
    public Transform? kickPoint;
}
