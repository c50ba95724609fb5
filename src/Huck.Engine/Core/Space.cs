/*
 * Chooses whether Transform's Rotate and Translate use the object's own axes.
 */
namespace Huck.Engine.Core;

public enum Space
{
    World,
    Self,
}
