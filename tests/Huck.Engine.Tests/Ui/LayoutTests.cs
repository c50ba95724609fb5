using System.Numerics;
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public class LayoutTests
{
    // Window size, scale mode, anchors, pivot, anchored position, size delta -> window pixel rectangle.
    public static TheoryData<float, float, CanvasScaleMode, float[], float[]> Cases => new()
    {
        // Centre anchor at the reference size, then at half size.
        { 1080, 1920, CanvasScaleMode.Letterbox, [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100], [440, 910, 200, 100] },
        { 540, 960, CanvasScaleMode.Letterbox, [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100], [220, 455, 100, 50] },

        // Top-right corner, pivot top-right, pushed 20 left and 30 down.
        { 1080, 1920, CanvasScaleMode.Letterbox, [1, 1, 1, 1, 1, 1, -20, -30, 200, 100], [860, 30, 200, 100] },
        { 540, 960, CanvasScaleMode.Letterbox, [1, 1, 1, 1, 1, 1, -20, -30, 200, 100], [430, 15, 100, 50] },

        // Stretch with 20-unit margins, and a top strip stretched across the width.
        { 1080, 1920, CanvasScaleMode.Letterbox, [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -40, -40], [20, 20, 1040, 1880] },
        { 540, 960, CanvasScaleMode.Letterbox, [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -40, -40], [10, 10, 520, 940] },
        { 1080, 1920, CanvasScaleMode.Letterbox, [0, 1, 1, 1, 0.5f, 1, 0, 0, 0, 150], [0, 0, 1080, 150] },

        // Landscape 1920 x 1080: scale 0.5625, a 607.5 px wide column centred with bars at the sides.
        { 1920, 1080, CanvasScaleMode.Letterbox, [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, 0, 0], [656.25f, 0, 607.5f, 1080] },
        { 1920, 1080, CanvasScaleMode.Letterbox, [0, 0, 0, 0, 0, 0, 0, 0, 100, 100], [656.25f, 1023.75f, 56.25f, 56.25f] },

        // Expand keeps the scale but stretches the canvas over the whole window.
        { 1920, 1080, CanvasScaleMode.Expand, [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, 0, 0], [0, 0, 1920, 1080] },
        { 1920, 1080, CanvasScaleMode.Expand, [0, 0, 0, 0, 0, 0, 0, 0, 100, 100], [0, 1023.75f, 56.25f, 56.25f] },

        // Match width: 2160 wide gives scale 2 whatever the height.
        { 2160, 1920, CanvasScaleMode.MatchWidthOrHeight, [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100], [880, 860, 400, 200] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void RectangleLandsWhereTheAnchorsSay(float width, float height, CanvasScaleMode mode, float[] r, float[] expected)
    {
        var ui = new UiFixture(width, height);
        ui.Canvas.ScaleMode = mode;
        var rect = ui.Scene.CreateObject("Panel", ui.Canvas.Transform).AddComponent<RectTransform>();
        rect.AnchorMin = new Vector2(r[0], r[1]);
        rect.AnchorMax = new Vector2(r[2], r[3]);
        rect.Pivot = new Vector2(r[4], r[5]);
        rect.AnchoredPosition = new Vector2(r[6], r[7]);
        rect.SizeDelta = new Vector2(r[8], r[9]);

        AssertRect(expected, rect.GetScreenRect());
    }

    [Fact]
    public void ChildrenFollowTheirParentsScaleAndPivot()
    {
        var ui = new UiFixture(540, 960);
        var panel = ui.AddRect("Panel", 540, 960, 400, 200).AddComponent<RectTransform>();
        panel.Scale = new Vector2(2f, 2f);
        var badge = ui.Scene.CreateObject("Badge", panel.Transform).AddComponent<RectTransform>();
        badge.SetAnchor(new Vector2(1f, 1f), new Vector2(50, 50), Vector2.Zero);

        // The badge sits on the panel's top-right corner: 200 x 100 right and up of the centre, doubled.
        Assert.Equal(new Vector2(940, 1160), badge.GetCanvasPosition());
        AssertRect([445, 355, 50, 50], badge.GetScreenRect());
    }

    [Fact]
    public void StretchMarginsKeepTheirEdgesWhateverThePivot()
    {
        var ui = new UiFixture();
        var rect = ui.Scene.CreateObject("Panel", ui.Canvas.Transform).AddComponent<RectTransform>();
        rect.Pivot = new Vector2(0.2f, 0.9f);
        rect.SetStretch(left: 10, bottom: 20, right: 30, top: 40);

        AssertRect([10, 40, 1040, 1860], rect.GetScreenRect());
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1920, 1080)]
    public void CanvasAndScreenPositionsRoundTripForBlends(float width, float height)
    {
        var ui = new UiFixture(width, height);
        var bar = ui.AddRect("Bar", 540, 1500, 800, 40).AddComponent<RectTransform>();
        var icon = ui.Scene.CreateObject("Icon", bar.Transform).AddComponent<RectTransform>();
        icon.SetAnchor(new Vector2(0f, 0.5f), new Vector2(60, 60), Vector2.Zero);

        // Halfway along the bar: a blend of the two end points in canvas space.
        icon.SetCanvasPosition(Vector2.Lerp(new Vector2(140, 1500), new Vector2(940, 1500), 0.5f));
        Assert.Equal(new Vector2(400, 0), icon.AnchoredPosition);

        var screen = new Vector2(width * 0.25f, height * 0.75f);
        icon.SetScreenPosition(screen);
        Assert.True(Vector2.Distance(screen, icon.GetScreenPosition()) < 1e-3f);
    }

    [Fact]
    public void RotationIsAboutThePivotAndCountsInHitTests()
    {
        var ui = new UiFixture();
        var bar = ui.AddRect("Bar", 540, 960, 400, 40).AddComponent<RectTransform>();
        bar.Rotation = 90f;

        var pose = bar.GetPose();
        Assert.True(pose.Contains(new Vector2(540, 1140)));
        Assert.False(pose.Contains(new Vector2(720, 960)));
        Assert.Equal(90f, bar.Rotation, 3);
    }

    private static void AssertRect(float[] expected, UiRect actual)
    {
        Assert.Equal(expected[0], actual.X, 2);
        Assert.Equal(expected[1], actual.Y, 2);
        Assert.Equal(expected[2], actual.Width, 2);
        Assert.Equal(expected[3], actual.Height, 2);
    }
}
