using System.Numerics;
using Huck.Engine.Input;

namespace Huck.Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>
    /// Each frame is what the device did since the last one, "d" went down, "u" went up, "h" is held now,
    /// and what the game sees: "D" pointer down, "H" held, "U" pointer up ("." for none).
    /// </summary>
    [Theory]
    [InlineData("press, hold, release", "d.h ..h .u.", "DH. .H. ..U")]
    [InlineData("a click inside one frame is a press now and its release next frame", "du. ... ...", "DH. ..U ...")]
    [InlineData("a click inside the frame after a press-and-hold's release", "d.h .u. du.", "DH. ..U DH.")]
    [InlineData("release and press again inside one frame", "d.h duh ..h", "DH. ..U DH.")]
    [InlineData("clicks in frame after frame each count", "du. du. ... ...", "DH. ..U DH. ..U")]
    [InlineData("a backlog past one click is dropped, the state now kept", "du. du. du. du. ... ... ...", "DH. ..U DH. ..U DH. ..U ...")]
    [InlineData("a press whose start was missed still starts", "..h .u.", "DH. ..U")]
    public void EveryPressReachesTheGameOneChangeAFrame(string story, string device, string seen)
    {
        var input = new InputState();
        var frames = device.Split(' ');
        var expected = seen.Split(' ');
        for (var i = 0; i < frames.Length; i++)
        {
            var f = frames[i];
            input.SamplePointer(Vector2.Zero, f[0] == 'd', f[1] == 'u', f[2] == 'h');
            var actual = $"{(input.PointerDown ? 'D' : '.')}{(input.PointerHeld ? 'H' : '.')}{(input.PointerUp ? 'U' : '.')}";
            Assert.True(expected[i] == actual, $"{story}: frame {i + 1} shows {actual}, expected {expected[i]}");
            input.EndFrame();
        }
    }
}
