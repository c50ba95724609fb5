using System.Globalization;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.Shop;

/// <summary>The purchase button: the price of the next random piece, in a colour that says whether the coins are there.</summary>
public sealed class UI_UnlockRandomShopButton : Component
{
    public Text? priceText;
    public AppearAnimScript? animator;
    public Button? button;
    public string pricePrefix = "$";
    public SceneObject? lockImage;
    public Color priceColorEnough = Color.White;
    public Color priceColorNotEnough = new(1f, 0.35f, 0.35f, 1f);

    public void UpdatePrice(int price)
    {
        if (priceText is not null)
        {
            priceText.Value = pricePrefix + price.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Enough coins also pops the button, to draw the eye to what can now be bought.</summary>
    public void UpdatePriceColor(bool enough)
    {
        if (priceText is not null)
        {
            priceText.Color = enough ? priceColorEnough : priceColorNotEnough;
        }

        if (enough)
        {
            PopUp();
        }
    }

    public void PopUp() => animator?.AppearAnim();

    public void Activate(bool enable)
    {
        if (button is not null)
        {
            button.Interactable = enable;
        }

        lockImage?.SetActive(!enable);
    }
}
