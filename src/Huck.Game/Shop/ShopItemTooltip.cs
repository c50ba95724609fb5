using System.Numerics;
using System.Text;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Shop;

/// <summary>
/// The name of the piece the pointer rests on, in a small label just above it. It follows the viewed tab's
/// grid, and only changes when the pointer moves onto another piece.
/// </summary>
public sealed class ShopItemTooltip : Component
{
    public UI_ShopScreen? shopScreen;
    public SceneObject? tooltipTab;
    public Text? tooltipText;

    /// <summary>Where the grid's centre lies in the tooltip's parent, and how far above a piece's centre the label stands.</summary>
    public Vector2 gridCentre;
    public float heightAbovePiece = 140f;

    private UI_ShopItemButton? shown;

    /// <summary>A scheme's or skin's name as the label shows it: upper case, words parted ("NeonPink" reads "NEON PINK").</summary>
    public static string Wording(string name)
    {
        var words = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1]))
            {
                words.Append(' ');
            }

            words.Append(char.ToUpperInvariant(name[i]));
        }

        return words.ToString();
    }

    protected override void OnEnable()
    {
        shown = null;
        tooltipTab?.SetActive(false);
    }

    protected override void Update()
    {
        var hovered = Hovered();
        if (hovered != shown)
        {
            Show(hovered);
        }
    }

    private UI_ShopItemButton? Hovered()
    {
        if (shopScreen?.currentSectionOpened is not { } tab)
        {
            return null;
        }

        foreach (var item in tab.items)
        {
            if (item.IsHovered)
            {
                return item;
            }
        }

        return null;
    }

    private void Show(UI_ShopItemButton? item)
    {
        shown = item;
        tooltipTab?.SetActive(item is { pieceName.Length: > 0 });
        if (item is null || tooltipText is null || tooltipTab?.GetComponent<RectTransform>() is not { } place)
        {
            return;
        }

        tooltipText.Value = item.pieceName;
        var piece = item.SceneObject.GetComponent<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;
        place.AnchoredPosition = gridCentre + piece + new Vector2(0f, heightAbovePiece);
    }
}
