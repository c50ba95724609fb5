namespace Huck.Game.Core;

/// <summary>The base of every saved record: the version that drives the load migration.</summary>
public class SecureData
{
    public int dataVersion;
}
