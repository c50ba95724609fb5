using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>Lets a UI or animation event hide the object this sits on.</summary>
public sealed class Deactivator : Component
{
    public void Deactivate() => SceneObject.SetActive(false);
}
