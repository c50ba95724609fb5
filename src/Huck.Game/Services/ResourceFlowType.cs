namespace Huck.Game.Services;

/// <summary>Whether coins came in or went out.</summary>
public enum ResourceFlowType
{
    Source,
    Sink,
}
