using Huck.Engine.Core;

namespace Huck.Game.Field;

/// <summary>Destroys its object a set time after it was created, in scaled game time, so slow motion stretches it.</summary>
public sealed class TimedDestroy : Component
{
    public float Seconds { get; set; } = 3f;

    protected override void Awake() => Invoke(nameof(DestroyNow), Seconds);

    private void DestroyNow() => SceneObject.Destroy();
}
