using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>The notice that a video cannot come without a connection; the notice hides itself again.</summary>
public sealed class UI_InternetConnectionErrorUI : Component
{
    public SceneObject? hint;

    public void ShowHint() => hint?.SetActive(true);
}
