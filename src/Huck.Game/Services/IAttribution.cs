namespace Huck.Game.Services;

/// <summary>The attribution service: started once per run with the developer key and the object that receives its callbacks.</summary>
public interface IAttribution
{
    void Start(string devKey, string callbackReceiver);
}
