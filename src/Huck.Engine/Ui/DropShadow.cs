using System.Numerics;
using Huck.Engine.Maths;

namespace Huck.Engine.Ui;

/// <summary>
/// A soft shadow cast under an image. Offset is where it falls (reference units, y up, so a negative y
/// falls below), Softness the width of its blurred edge (reference units) and Color its colour where it
/// is darkest; the canvas group's fade applies to it as to the image.
/// </summary>
public readonly record struct DropShadow(Vector2 Offset, float Softness, Color Color);
