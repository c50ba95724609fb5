namespace Huck.Engine.Core;

/// <summary>
/// One object's visit in a hierarchy walk. The walk's state comes by reference, so a visit can record what
/// it found; visits are static lambdas, made once, so a walk allocates nothing.
/// </summary>
internal delegate WalkStep HierarchyVisit<TState>(SceneObject obj, ref TState state);
