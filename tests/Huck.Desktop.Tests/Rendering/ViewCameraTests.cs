/*
 * Projects the same points through the engine camera and through raylib and requires both to name
 * the same pixel. Each view poses a camera object in a scene, ViewCamera turns it into raylib's
 * camera, and three points in front of it go down both paths.
 */
using System.Numerics;
using Huck.Desktop.Rendering;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Raylib_cs;
using EngineCamera = Huck.Engine.Rendering.Camera;

namespace Huck.Desktop.Tests.Rendering;

/// <summary>
/// The game places screen-space pieces (the praise words) with the engine camera's projection, so it must
/// land on the pixel where raylib draws the same point; raylib's projection maths needs no window.
/// </summary>
public class ViewCameraTests
{
    public static TheoryData<Vector3, Vector3, float, int, int> Views => new()
    {
        { new Vector3(0f, 9f, -12f), new Vector3(25f, 0f, 0f), 60f, 540, 960 },
        { new Vector3(3f, 6f, 20f), new Vector3(15f, -20f, 0f), 50f, 1280, 720 },
        { new Vector3(-2f, 12f, 40f), new Vector3(40f, 170f, 0f), 75f, 1080, 1920 },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void TheEngineCameraPutsAPointOnThePixelRaylibDrawsItOn(Vector3 eye, Vector3 euler, float fieldOfView, int width, int height)
    {
        var scene = new Scene();
        var obj = scene.CreateObject("camera");
        obj.Transform.SetPositionAndRotation(eye, Rotations.Euler(euler));
        var camera = obj.AddComponent(new EngineCamera { FieldOfView = fieldOfView });
        var view = new ViewCamera(camera, width, height).ToRaylib();
        var screen = new Vector2(width, height);

        foreach (var ahead in new[] { new Vector3(0f, 0f, 10f), new Vector3(4f, -2f, 25f), new Vector3(-6f, 3f, 8f) })
        {
            // The offsets are in the camera's own space with z pointing ahead, so turning them by
            // its rotation keeps them in front of it whichever way the view faces.
            var world = eye + Vector3.Transform(ahead, obj.Transform.Rotation);
            var expected = Raylib.GetWorldToScreenEx(RaylibSpace.Position(world), view, width, height);
            var actual = camera.WorldToScreenPoint(world, screen);
            Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < 0.5f, $"{actual} instead of {expected}");
            // Z comes back as depth along the view, not as distance: (4, -2, 25) must give 25,
            // though it lies about 25.4 away.
            Assert.Equal(ahead.Z, actual.Z, 3);
        }
    }
}
