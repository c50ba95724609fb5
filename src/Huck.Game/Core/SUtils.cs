namespace Huck.Game.Core;

/// <summary>Date to seconds. Stored time stamps are seconds since year 1 on the local clock, so this must stay so.</summary>
public static class SUtils
{
    public static double GetSeconds(DateTime date, double modifier) =>
        (double)date.Ticks / TimeSpan.TicksPerSecond + modifier;
}
