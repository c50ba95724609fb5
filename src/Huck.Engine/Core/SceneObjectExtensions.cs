namespace Huck.Engine.Core;

public static class SceneObjectExtensions
{
    /// <summary>"Is it still there?": not null and not destroyed.</summary>
    public static bool Exists(this SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>"Is it still there?" for a component: not null and neither it nor its object destroyed.</summary>
    public static bool Exists(this Component? component) => component is not null && !component.IsDestroyed;

    /// <summary>Puts the object and everything under it on one layer (a build-time walk, not for frames).</summary>
    public static void SetLayerInChildren(this SceneObject obj, int layer)
    {
        obj.Layer = layer;
        var transform = obj.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).SceneObject.SetLayerInChildren(layer);
        }
    }
}
