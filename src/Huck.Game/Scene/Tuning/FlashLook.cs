using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>How one screen flash plays: the colours it fades between, how long the fade takes and the hold before it.</summary>
public readonly record struct FlashLook(Color Start, Color Finish, float Seconds, float Pause = 0f);
