namespace Huck.Game.Throwing;

/// <summary>Where a disc's flight is: heading for the points of its path, or settling on the last.</summary>
public enum FlightStage
{
    Points,
    Settle,
}
