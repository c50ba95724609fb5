using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Ads;

/// <summary>
/// Starts the attribution service on its first frame. The developer key is a deployment setting, empty
/// unless whoever deploys the game sets it; it goes to the service and nowhere else, never to the log.
/// </summary>
public sealed class AttributionStarter : Component
{
    /// <summary>The name of the object the service sends its callbacks to; this starter sits on it.</summary>
    public const string CallbackReceiver = "AttributionCallbacks";

    public string attributionDevKey = "";

    protected override void Start() => GameData.Instance(Scene)?.Attribution.Start(attributionDevKey, SceneObject.Name);
}
