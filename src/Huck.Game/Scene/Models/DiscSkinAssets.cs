using Huck.Engine.Ui;
using Huck.Game.Shop;

namespace Huck.Game.SceneSetup;

/// <summary>The disc skins as the game uses them: one container per skin, with its picture, trail colour and model.</summary>
public static class DiscSkinAssets
{
    public static List<DiscColorContainer> Create() =>
        DiscSkins.All.Select(skin => new DiscColorContainer
        {
            name = skin.Name,
            shopPreview = Sprite.FromTexture(DiscPreview.Render(skin)),
            trailColor = skin.Trail,
            Body = DiscModel.CreateBody(skin),
        }).ToList();
}
