using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Game.Throwing;

/// <summary>
/// The perfect words, made when the scene is built so that none is created during play. A word blinks for
/// about a second and a defender's reach is passed at most once a throw, so a few are plenty; when every
/// word is showing, the new one is simply not shown.
/// </summary>
public sealed class PerfectWordPool : Component
{
    public Template? wordTemplate;
    public int size = 4;

    private readonly List<PerfectWord> pool = new();

    public int Count => pool.Count;

    /// <summary>Shows a word above the point; false when a live word stands there or none is free.</summary>
    public bool Spawn(Vector3 at)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            var word = pool[i];
            if (!word.SceneObject.ActiveSelf)
            {
                return word.Appear(at);
            }
        }

        return false;
    }

    protected override void Awake()
    {
        if (wordTemplate is null)
        {
            return;
        }

        for (var i = 0; i < size; i++)
        {
            var obj = Scene.Instantiate(wordTemplate, Vector3.Zero, Quaternion.Identity, Transform);
            if (obj.GetComponent<PerfectWord>() is { } word)
            {
                pool.Add(word);
            }

            obj.SetActive(false);
        }
    }
}
