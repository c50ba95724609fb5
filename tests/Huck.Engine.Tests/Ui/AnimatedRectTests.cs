/*
 * Checks that AnimatedRect carries an animator's pose over to a UI object's position, scale and
 * alpha. The constructor builds a panel with its own animator and a child badge that listens to
 * the same animator under a prefix the layout lacks. Each test fires the Arrive trigger, steps the
 * headless host, and reads the rects and canvas groups afterwards.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Hosting;
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public class AnimatedRectTests
{
    /// <summary>
    /// Clips and controller are built on this one layout; the channel names used in the keys are
    /// the prefix plus Position, Scale or Alpha.
    /// </summary>
    private static readonly PoseLayout Layout = AnimatedRect.LayoutFor("Panel", "Badge");

    private readonly UiFixture ui = new();
    private readonly HeadlessHost host;
    private readonly Animator animator;
    private readonly RectTransform panel;
    private readonly CanvasGroup panelGroup;
    private readonly RectTransform badge;
    private readonly CanvasGroup badgeGroup;

    public AnimatedRectTests()
    {
        host = new HeadlessHost(ui.Scene);
        var panelObject = ui.AddRect("Panel", 540f, 1700f, 300f, 200f);
        panel = panelObject.GetComponent<RectTransform>()!;
        panelGroup = panelObject.AddComponent<CanvasGroup>();
        animator = panelObject.AddComponent(new Animator { Controller = BuildController() });
        panelObject.AddComponent(new AnimatedRect { ChannelPrefix = "Panel" });

        var badgeObject = ui.AddRect("Badge", 0f, 0f, 50f, 50f, panelObject.Transform);
        badge = badgeObject.GetComponent<RectTransform>()!;
        badgeGroup = badgeObject.AddComponent<CanvasGroup>();
        // The animator sits on the parent, so it is passed as Source. "Missing" is not among the
        // layout's prefixes, so no channel matches this object.
        badgeObject.AddComponent(new AnimatedRect { Source = animator, ChannelPrefix = "Missing" });
    }

    private static AnimatorController BuildController()
    {
        // Has no keys at all, so resting must leave the panel where it was built, at full alpha.
        var rest = new AnimationClipBuilder("Rest", 1f).Looping().Build(Layout);
        // Positions are offsets from the built place, so ending on zero brings the panel home, and
        // Then hands over to Rest.
        var arrive = new AnimationClipBuilder("Arrive", 1f)
            .Key("PanelPosition", 0f, new Vector3(0f, 400f, 0f)).Key("PanelPosition", 1f, Vector3.Zero)
            .Key("PanelScale", 0f, new Vector3(2f, 2f, 1f)).Key("PanelScale", 1f, Vector3.One)
            .Key("PanelAlpha", 0f, Vector3.Zero).Key("PanelAlpha", 1f, Vector3.One)
            .Then("Rest")
            .Build(Layout);
        return new AnimatorControllerBuilder(Layout).State("Rest", rest).State("Arrive", arrive).AnyState("Arrive", "Arrive").Build();
    }

    [Fact]
    public void ThePoseMovesScalesAndFadesTheObjectFromWhereItWasBuiltAndRestsInPlace()
    {
        host.Step();
        Assert.Equal(new Vector2(540f, 1700f), panel.AnchoredPosition);
        Assert.Equal(1f, panelGroup.Alpha);

        animator.SetTrigger("Arrive");
        host.Step(30); // half of the one-second clip
        // Halfway, the offset is 200 of 400, so 1700 becomes 1900; scale is midway between 2 and
        // 1.
        AssertNear(new Vector2(540f, 1900f), panel.AnchoredPosition, 1f);
        AssertNear(new Vector2(1.5f, 1.5f), panel.Scale, 0.01f);
        Assert.Equal(0.5f, panelGroup.Alpha, 2);

        // Ninety steps in all are 1.5 s, well past the clip's end, so this reads the pose after
        // the hand-over to Rest.
        host.Step(60);
        AssertNear(new Vector2(540f, 1700f), panel.AnchoredPosition, 1f);
        AssertNear(Vector2.One, panel.Scale, 0.01f);
        Assert.Equal(1f, panelGroup.Alpha, 3);
    }

    [Fact]
    public void ChannelsOfAnotherPrefixLeaveTheObjectAlone()
    {
        // Values that differ from the defaults, so a pose written by mistake would show.
        badge.Scale = new Vector2(3f, 3f);
        badgeGroup.Alpha = 0.25f;
        animator.SetTrigger("Arrive");
        host.Step(30);
        Assert.Equal(Vector2.Zero, badge.AnchoredPosition);
        Assert.Equal(new Vector2(3f, 3f), badge.Scale);
        Assert.Equal(0.25f, badgeGroup.Alpha);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
