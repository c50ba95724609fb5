namespace Huck.Engine.Core;

/// <summary>Where a component is in its life; the scene moves it along in one place.</summary>
public enum ComponentState
{
    /// <summary>Added to an object that has not yet joined an active part of the scene.</summary>
    Created,

    /// <summary>On-creation has run; first-frame has not.</summary>
    Awake,

    /// <summary>First-frame has run; the component receives its per-frame calls while enabled.</summary>
    Started,

    Destroyed,
}
