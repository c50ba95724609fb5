using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Autoplay;

/// <summary>The button a player could press on an object: only while the object is on screen.</summary>
internal static class ShownButton
{
    public static Button? On(SceneObject? obj) => obj is { ActiveInHierarchy: true } ? obj.GetComponent<Button>() : null;
}
