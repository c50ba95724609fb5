using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>
/// Shows a panel only while its text says something: the end screen's message card has nothing to say at a
/// match's end, where the banner speaks instead. It sits on a parent of the panel, which stays active.
/// </summary>
public sealed class ShownWithText : Component
{
    public SceneObject? panel;
    public Text? text;

    protected override void LateUpdate()
    {
        if (panel is not null && text is not null)
        {
            var hasText = text.Value.Length > 0;
            if (panel.ActiveSelf != hasText)
            {
                panel.SetActive(hasText);
            }
        }
    }
}
