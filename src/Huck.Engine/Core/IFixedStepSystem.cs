namespace Huck.Engine.Core;

/// <summary>A system the scene advances once per physics step, after every FixedUpdate (the physics world).</summary>
public interface IFixedStepSystem
{
    void Step(float deltaTime);
}
