namespace Huck.Game.Services;

/// <summary>Hands an address to the system browser.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
