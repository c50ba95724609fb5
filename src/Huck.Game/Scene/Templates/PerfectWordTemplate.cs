using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Throwing;

namespace Huck.Game.SceneSetup;

/// <summary>The floating praise for slipping past a defender: bold gold words that face the camera.</summary>
public static class PerfectWordTemplate
{
    public const float TextSize = 1.2f;

    public static readonly Color StartColour = new(1f, 1f, 1f, 0f);
    public static readonly Color AppearColour = new(1f, 0.85f, 0.2f, 1f);
    public static readonly Color DisappearColour = new(1f, 0.85f, 0.2f, 0f);

    public static Template Create() => new("PerfectWord", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("PerfectWord");
        var body = new SceneObject("Body");
        body.Transform.SetParent(root.Transform, keepWorldPose: false);
        var text = body.AddComponent(new TextMesh { CharacterSize = TextSize, Bold = true, FaceCamera = true, Color = StartColour });
        root.AddComponent(new PerfectWord
        {
            words = ["PERFECT!", "RISKY!", "GREAT!", "WOW!", "NICE!"],
            body = body,
            textMesh = text,
            startColor = StartColour,
            appearColor = AppearColour,
            disappearColor = DisappearColour,
        });
        return root;
    }
}
