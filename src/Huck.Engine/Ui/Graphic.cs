using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Ui;

/// <summary>Something a canvas draws in its object's rectangle; a raycast target also catches presses.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Catches presses over its rectangle (even at alpha 0), blocking whatever lies below.</summary>
    public bool RaycastTarget { get; set; } = true;
}
