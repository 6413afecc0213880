/*
 * Drives a floating number and its outline labels on a bare headless canvas, without the battle
 * scene. The constructor builds one hidden copy per entry of OutlineOffsets plus the face that
 * carries the FloatingNumber component; xUnit runs it anew for each test, and Dispose closes the
 * host. Activating the face starts the rise, and AssertOutlineFollows then compares copies and
 * face after each step.
 */
using System.Numerics;
using Vastari;
using Vastari.Platform;
using Xunit;

namespace Vastari.Tests.BattleView;

/// <summary>The outline of a floating number stays on its face: text, size, fade and place, frame after frame.</summary>
public sealed class FloatingNumberTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly Label _face;
    private readonly List<Label> _outline;

    public FloatingNumberTests()
    {
        var canvas = Ui.CreateCanvas("Hud");
        _outline = FloatingNumber.OutlineOffsets.Select((_, i) =>
        {
            var copy = Ui.CreateLabel(canvas, "Outline" + i, "", 30);
            copy.Rect.Place(Alignment.Center, Vector2.Zero, new Vector2(200, 80));
            // Copies start hidden, so finding them active later proves that FloatingNumber
            // switched them on.
            copy.SceneObject.SetActive(false);
            return copy;
        }).ToList();
        _face = Ui.CreateLabel(canvas, "Face", "", 30);
        _face.Rect.Place(Alignment.Center, new Vector2(10, 20), new Vector2(200, 80));
        var floating = _face.SceneObject.AddComponent<FloatingNumber>();
        floating.outline = _outline;
        floating.outlineColor = new Color(0f, 0f, 0f, 0.8f);
        // The face is hidden after setup so that the test can start the animation itself by
        // activating it.
        _face.SceneObject.SetActive(false);
    }

    public void Dispose() => _host.Dispose();

    private void AssertOutlineFollows()
    {
        for (var i = 0; i < _outline.Count; i++)
        {
            var copy = _outline[i];
            Assert.True(copy.SceneObject.ActiveSelf);
            Assert.Equal((_face.Text, _face.FontSize), (copy.Text, copy.FontSize));
            // The copy's opacity is the outline colour's 0.8 scaled by the face's: a face faded to
            // 0.5 needs a copy at 0.4.
            Assert.Equal(0.8f * _face.Color.A, copy.Color.A, 4);
            Assert.Equal(_face.Rect.AnchoredPosition + FloatingNumber.OutlineOffsets[i], copy.Rect.AnchoredPosition);
        }
    }

    [Fact]
    public void The_outline_follows_the_face_as_it_rises_fades_and_changes_text_then_hides_with_it()
    {
        _face.Text = "-12";
        _face.SceneObject.SetActive(true);
        AssertOutlineFollows();

        // Collects distinct pairs of position and opacity. A face that stood still would pass the
        // follow check, but would leave just one entry here.
        var seen = new HashSet<(Vector2, float)>();
        for (var frame = 0; frame < 60; frame++)
        {
            // Shown again while still up: the new text and size reach the outline without a restart.
            if (frame == 20) (_face.Text, _face.FontSize) = ("-30", 40);
            _host.Step();
            AssertOutlineFollows();
            seen.Add((_face.Rect.AnchoredPosition, _face.Color.A));
        }
        Assert.True(seen.Count > 30, "the face should rise and fade over the frames");
        Assert.Equal("-30", _outline[0].Text);

        _host.StepSeconds(1f);
        Assert.False(_face.SceneObject.ActiveSelf);
        Assert.All(_outline, copy => Assert.False(copy.SceneObject.ActiveSelf));

        // Shown again after hiding, it starts from the top with a fresh outline.
        _face.Text = "-5";
        _face.SceneObject.SetActive(true);
        // The face had risen before it hid, so standing at the constructor's (10, 20) again shows
        // that the place was reset, not continued.
        Assert.Equal(new Vector2(10, 20), _face.Rect.AnchoredPosition);
        AssertOutlineFollows();
    }
}
