using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>A marker some templates carry; it does nothing on its first frame or any other.</summary>
public sealed class PEDestoryTimed : Component
{
}
