using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.Shop;

/// <summary>One disc skin: its picture in the disc shop and the chest room, the colour of its trail, and its model.</summary>
public sealed class DiscColorContainer
{
    /// <summary>What the shop calls the skin when the pointer rests on it.</summary>
    public string name = "";
    public Sprite shopPreview = Sprite.Solid;
    public Color trailColor = Color.White;

    /// <summary>The visible model a disc wears in this skin, built under the disc by <see cref="Throwing.Frisbee.UpdateBallVisual"/>.</summary>
    public Template? Body;
}
