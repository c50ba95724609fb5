using Huck.Engine.Core;

namespace Huck.Game.Field;

/// <summary>One stage of the field. Its team-mate and defenders arrive with the characters.</summary>
public sealed class Zone : Component
{
}
