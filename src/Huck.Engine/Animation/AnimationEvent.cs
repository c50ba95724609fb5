namespace Huck.Engine.Animation;

/// <summary>
/// A moment of a clip that calls an operation, by name, on the components of the animated object.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string function, string? parameter = null)
    {
        if (string.IsNullOrEmpty(function))
        {
            throw new ArgumentException("An event needs the name of the operation it calls.", nameof(function));
        }

        Time = time;
        Function = function;
        Parameter = parameter;
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; }

    public string Function { get; }

    /// <summary>An optional text argument for the operation (a relay that forwards a trigger name).</summary>
    public string? Parameter { get; }

    public override string ToString() => $"{Function}@{Time}";
}
