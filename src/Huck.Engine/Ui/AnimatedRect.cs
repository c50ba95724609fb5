using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;

namespace Huck.Engine.Ui;

/// <summary>
/// Lets an animator move, scale and fade a UI object. After the animators have stepped, the channel
/// "{prefix}Position" (x, y in reference units) offsets the anchored position the object had when it
/// arrived, "{prefix}Scale" (x, y) is its scale and "{prefix}Alpha" (x) the alpha of its canvas group.
/// A channel the animator's layout lacks leaves its property alone, so several objects can share one
/// animator, each reading the channels of its own prefix.
/// </summary>
public sealed class AnimatedRect : Component
{
    public const string PositionChannel = "Position";
    public const string ScaleChannel = "Scale";
    public const string AlphaChannel = "Alpha";

    private RectTransform? rect;
    private CanvasGroup? group;
    private Vector2 basePosition;
    private PoseLayout? resolved;
    private int position = -1;
    private int scale = -1;
    private int alpha = -1;

    /// <summary>The animator whose pose is applied; by default the one on this object.</summary>
    public Animator? Source { get; set; }

    public string ChannelPrefix { get; set; } = string.Empty;

    /// <summary>The three channels of each prefix, resting where an unanimated object stands: in place, full size, opaque.</summary>
    public static PoseLayout LayoutFor(params string[] prefixes)
    {
        var names = new List<string>();
        var rests = new List<Vector3>();
        foreach (var prefix in prefixes)
        {
            names.Add(prefix + PositionChannel);
            rests.Add(Vector3.Zero);
            names.Add(prefix + ScaleChannel);
            rests.Add(Vector3.One);
            names.Add(prefix + AlphaChannel);
            rests.Add(Vector3.One);
        }

        return new PoseLayout(names, rests);
    }

    /// <summary>Writes the animator's current pose to the object; runs by itself after every frame's animation.</summary>
    public void Apply()
    {
        if (Source?.Pose is not { } pose)
        {
            return;
        }

        if (!ReferenceEquals(pose.Layout, resolved))
        {
            Resolve(pose.Layout);
        }

        if (rect is not null && position >= 0)
        {
            var offset = pose[position];
            rect.AnchoredPosition = basePosition + new Vector2(offset.X, offset.Y);
        }

        if (rect is not null && scale >= 0)
        {
            var size = pose[scale];
            rect.Scale = new Vector2(size.X, size.Y);
        }

        if (group is not null && alpha >= 0)
        {
            group.Alpha = pose[alpha].X;
        }
    }

    protected internal override void Awake()
    {
        rect = GetComponent<RectTransform>();
        group = GetComponent<CanvasGroup>();
        basePosition = rect?.AnchoredPosition ?? Vector2.Zero;
        Source ??= GetComponent<Animator>();
    }

    protected internal override void LateUpdate() => Apply();

    private void Resolve(PoseLayout layout)
    {
        resolved = layout;
        position = layout.IndexOf(ChannelPrefix + PositionChannel);
        scale = layout.IndexOf(ChannelPrefix + ScaleChannel);
        alpha = layout.IndexOf(ChannelPrefix + AlphaChannel);
    }
}
