/*
 * Checks that ViewWidthFit widens a vertical field of view just enough for a narrow window to show
 * the reference width, and leaves it alone otherwise. The theories call the static Fit with plain
 * numbers, and the last test runs the component on a camera through a window resize.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Render;

public sealed class ViewWidthFitTests
{
    /// <summary>
    /// Half the width seen at distance 1. For 42° at 16:9 it is tan 21° × 1.778, about 0.682; a 4:3
    /// window needs about 54.2° to match that.
    /// </summary>
    private static float HalfWidth(float verticalFov, float aspect) => MathF.Tan(verticalFov * MathUtil.Deg2Rad / 2f) * aspect;

    [Theory]
    // authored vertical fov, reference aspect, window aspect
    [InlineData(42f, 16f / 9f, 4f / 3f)]
    [InlineData(42f, 16f / 9f, 16f / 10f)]
    [InlineData(40f, 16f / 9f, 5f / 4f)]
    [InlineData(68f, 9f / 16f, 364f / 700f)]
    public void A_narrower_window_widens_the_view_until_it_shows_as_much_across_as_the_reference(float fov, float reference, float aspect)
    {
        var fitted = ViewWidthFit.Fit(fov, reference, aspect);
        Assert.True(fitted > fov);
        Assert.Equal(HalfWidth(fov, reference), HalfWidth(fitted, aspect), 3);
    }

    /// <summary>
    /// Covers an equal aspect, wider ones (480/647 is about 0.74 against 0.5625) and an aspect of
    /// zero, which also returns the authored angle.
    /// </summary>
    [Theory]
    [InlineData(42f, 16f / 9f, 16f / 9f)]
    [InlineData(42f, 16f / 9f, 21f / 9f)]
    [InlineData(68f, 9f / 16f, 480f / 647f)]
    [InlineData(42f, 16f / 9f, 0f)]
    public void The_reference_or_a_wider_window_keeps_the_authored_view(float fov, float reference, float aspect) =>
        Assert.Equal(fov, ViewWidthFit.Fit(fov, reference, aspect));

    [Fact]
    public void The_component_sets_its_camera_for_the_window_and_follows_a_resize()
    {
        using var host = TestHost.Start();
        var camera = new SceneObject("Cam").AddComponent<Camera>();
        camera.SceneObject.AddComponent<ViewWidthFit>().FieldOfView = 42f;
        host.Step();
        Assert.Equal(42f, camera.FieldOfView, 3);

        // 1024 × 768 is 4:3, narrower than 16:9. The camera is read only after a step, because the
        // component refits during a frame.
        Screen.Resize(1024, 768);
        host.Step();
        Assert.Equal(ViewWidthFit.Fit(42f, 16f / 9f, 4f / 3f), camera.FieldOfView, 3);
    }
}
