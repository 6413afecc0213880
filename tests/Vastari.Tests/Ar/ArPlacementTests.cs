/*
 * Drives the photo mode scene through simulated planes, taps and button presses, and checks where
 * the favourite monster is placed and which widgets show. Each test starts its own world, which
 * boots the game and walks to the scene. SurfaceAt then sets the only plane the ray cast can find
 * and runs a frame, so marker and hint are up to date before a tap. Results are read from the
 * manager, the scene objects and the host's recorders.
 */
using System.Numerics;
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Ar;

public sealed class ArPlacementTests
{
    /// <summary>
    /// The placed object is only the anchor at the surface point; the monster's model is its first
    /// child, so position is checked on the parent and scale and gestures on the child.
    /// </summary>
    private static SceneObject Model(SceneObject placed) => placed.Transform.GetChild(0).SceneObject;

    [Fact]
    public void The_scene_turns_portrait_tracks_with_its_camera_and_shows_the_marker_on_the_surface_under_the_view()
    {
        using var w = ArPhotoWorld.Start();
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);
        Assert.True(Screen.Height > Screen.Width);
        Assert.Same(w.Manager.aRCamera, w.Host.Recorders.ArSession.Camera);

        w.SurfaceAt(new Vector3(0.4f, 0.75f, 1.2f));
        var marker = w.Host.Get("PositionIndicator");
        Assert.True(marker.ActiveSelf);
        Assert.Equal(new Vector3(0.4f, 0.75f, 1.2f), marker.Transform.Position);
        // The latest cast must start at the middle of the screen, which is why the marker follows
        // the view and not the pointer.
        Assert.Equal(new Vector2(Screen.Width / 2f, Screen.Height / 2f), w.Tracking.Casts[^1].Point);
        Assert.Equal(TrackableKinds.All, w.Tracking.Casts[^1].Kinds);
        var hint = w.Host.Get("ClickFeedback");
        Assert.True(hint.ActiveSelf);
        Assert.True(hint.GetComponent<TweenAnimation>()!.IsPlaying);
        Assert.False(w.Host.Get("FeedbackImages").ActiveSelf);
    }

    [Fact]
    public void Placing_then_resetting_then_placing_again_builds_a_new_instance_and_model_and_destroys_the_old()
    {
        using var w = ArPhotoWorld.Start();
        w.SurfaceAt(new Vector3(0.4f, 0f, 1.5f));
        w.Tap(ArPhotoWorld.OpenView);

        var first = w.Manager.monsterPlaced!;
        Assert.Equal(new Vector3(0.4f, 0f, 1.5f), first.Transform.Position);
        var model = Model(first);
        Assert.Equal(w.Favorite.Base.MonsterModel!.Name, model.Name);
        Assert.Equal(ARPhotoSceneBuilder.MonsterScale, model.Transform.LocalScale);
        Assert.NotNull(model.GetComponent<PinchToScale>());
        Assert.NotNull(model.GetComponent<TwistToRotate>());
        var view = w.Manager.aRCamera.Transform.Forward;
        // The camera may look up or down, so its forward is flattened to the ground before
        // comparing: (0, -0.6, 0.8) becomes (0, 0, 1). An upright object can only match that
        // horizontal direction.
        var away = Vector3.Normalize(new Vector3(view.X, 0f, view.Z));
        Assert.True(Vector3.Distance(away, first.Transform.Forward) < 1e-4f, "the placed object's forward points away from the viewer");
        Assert.True(Math.Abs(first.Transform.Up.Y - 1f) < 1e-4f, "it stands upright");
        Assert.Equal(w.Favorite.Base.MonsterName, w.Host.ReadLabel("MonsterName"));
        Assert.True(w.Host.Get("FeedbackImages").ActiveSelf);
        Assert.False(w.Host.Get("PositionIndicator").ActiveSelf);
        Assert.False(w.Host.Get("ClickFeedback").ActiveSelf);

        // The plane moves while a monster stands, so a second placement or a live marker would
        // show here. The tap must leave the same instance in place.
        w.SurfaceAt(new Vector3(-1f, 0.75f, 2f));
        w.Tap(ArPhotoWorld.OpenView);
        Assert.Same(first, w.Manager.monsterPlaced);
        Assert.False(w.Host.Get("PositionIndicator").ActiveSelf, "tracking pauses while a monster is placed");

        w.Press("ResetButton");
        w.Host.Step();
        Assert.False(first.IsAlive);
        Assert.False(model.IsAlive);
        Assert.False(w.Host.Get("FeedbackImages").ActiveSelf);
        Assert.True(w.Host.Get("PositionIndicator").ActiveSelf);

        // No new surface is set: the plane given before the reset is still the one found, so the
        // second monster must stand at (-1, 0.75, 2) and not at the first spot.
        w.Tap(ArPhotoWorld.OpenView);
        var second = w.Manager.monsterPlaced!;
        Assert.NotSame(first, second);
        Assert.True(second.IsAlive);
        Assert.Equal(new Vector3(-1f, 0.75f, 2f), second.Transform.Position);
        Assert.NotSame(model, Model(second));
        // Counts the whole scene, so an old favourite left behind by the reset would fail even
        // though the manager points at the new one.
        Assert.Single(SceneObject.FindObjectsOfType<FavoriteMonsterAR>());
    }

    [Fact]
    public void A_tap_over_a_panel_never_places_while_a_tap_on_the_hint_does()
    {
        using var w = ArPhotoWorld.Start();
        // A plane is in view throughout, so only the widget under the pointer can keep the first
        // two taps from placing.
        w.SurfaceAt(new Vector3(0f, 0f, 1f));
        w.Tap(RectTransform.Of(w.Host.Get("HelpPanel")).ScreenRect.Center);
        w.Tap(RectTransform.Of(w.Host.Get("ResetButton")).ScreenRect.Center);
        Assert.Null(w.Manager.monsterPlaced);

        w.Tap(RectTransform.Of(w.Host.Get("ClickFeedback")).ScreenRect.Center);
        Assert.NotNull(w.Manager.monsterPlaced);
    }

    [Fact]
    public void With_no_surface_under_the_view_the_marker_and_hint_hide_and_a_tap_does_nothing()
    {
        using var w = ArPhotoWorld.Start();
        w.SurfaceAt(new Vector3(0f, 0f, 1f));
        // Lets the hint's fade get past zero first; otherwise the later check for zero progress
        // would pass without any rewind.
        w.Host.Step(20);
        var fade = w.Host.Get("ClickFeedback").GetComponent<TweenAnimation>()!;
        Assert.True(fade.Progress > 0f);

        // Cleared by hand because SurfaceAt always adds a plane; the step lets the scene notice
        // the loss.
        w.Tracking.Surfaces.Clear();
        w.Host.Step();
        Assert.False(w.Host.Get("PositionIndicator").ActiveSelf);
        Assert.False(w.Host.Get("ClickFeedback").ActiveSelf);
        Assert.False(fade.IsPlaying);
        Assert.Equal(0f, fade.Progress);
        w.Tap(ArPhotoWorld.OpenView);
        Assert.Null(w.Manager.monsterPlaced);

        w.SurfaceAt(new Vector3(0f, 0f, 1f));
        Assert.True(w.Host.Get("PositionIndicator").ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_turns_landscape_right_before_the_loading_screen_and_the_lobby_are_built(bool byButton)
    {
        using var w = ArPhotoWorld.Start();
        // Filled at the moment each scene reports itself loaded, since a check made after reaching
        // the lobby could not tell whether the turn came before the loading screen.
        var seen = new List<(string Scene, ScreenOrientation Orientation, bool Wide)>();
        void Note(string scene) => seen.Add((scene, Screen.Orientation, Screen.Width > Screen.Height));
        SceneManager.SceneLoaded += Note;
        try
        {
            if (byButton) w.Press("ExitButton");
            else w.Host.PressKey(UiKey.Escape);
            w.Game.UntilScene(SceneCatalog.LobbyName);
        }
        finally { SceneManager.SceneLoaded -= Note; }

        // Exactly two loads in this order, both already wide; a turn made only in the lobby would
        // leave the first entry portrait.
        Assert.Equal([(SceneCatalog.LoadingName, ScreenOrientation.LandscapeRight, true), (SceneCatalog.LobbyName, ScreenOrientation.LandscapeRight, true)], seen);
        Assert.Null(w.Host.Recorders.ArSession.Camera);
        Assert.Null(ARPhotoManager.Instance);
    }
}
