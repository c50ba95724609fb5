namespace Huck.Engine.Rendering;

/// <summary>Where particles start and which way they set off.</summary>
public enum ParticleShape
{
    /// <summary>At the object's position, in any direction.</summary>
    Point,

    /// <summary>Inside a ball of the shape radius, outwards from its centre.</summary>
    Sphere,

    /// <summary>From a disc of the shape radius, within the cone angle of the object's forward (+z).</summary>
    Cone,
}
