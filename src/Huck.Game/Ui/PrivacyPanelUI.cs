using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// What the game keeps and sends, in a panel of its own: everything stays in the data folder on this computer.
/// Its "read more" button shows only once the game has a published privacy page.
/// </summary>
public sealed class PrivacyPanelUI : Component
{
    public SceneObject? panel;
    public Button? okButton;
    public Button? readMoreButton;

    private GameData? gameData;

    public bool IsShown => panel is { ActiveSelf: true };

    public void Show()
    {
        readMoreButton?.SceneObject.SetActive(gameData?.Routing.HasPrivacyLink ?? false);
        panel?.SetActive(true);
    }

    public void Hide() => panel?.SetActive(false);

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        if (okButton is not null)
        {
            okButton.Clicked += Hide;
        }

        if (readMoreButton is not null)
        {
            readMoreButton.Clicked += () => gameData?.Routing.RequestPrivacyPolicy();
        }
    }
}
